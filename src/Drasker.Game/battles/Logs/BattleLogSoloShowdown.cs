using Drasker.Game.Battles;

namespace Drasker.Game;

/// <summary>A solo showdown: one row per place, the player on the row of the place drawn.</summary>
public class BattleLogSoloShowdown : BattleLogBase
{
    public override void Initialize(EventInfo eventInfo, out int trophiesResult, out int tokensResult) =>
        InitializeShowdown(eventInfo, 1, out trophiesResult, out tokensResult);
}
