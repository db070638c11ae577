namespace Drasker.Game.Battles;

/// <summary>
/// One resolved battle: the player's place (0 = first; in the default layout 0 won, 1 lost), the trophy change,
/// the token gain, the rank draw and whether it counts as a win for the counters and the quests.
/// </summary>
public readonly record struct BattleOutcome(int Position, int Trophies, int Tokens, bool Drawn, bool CountsAsWin);
