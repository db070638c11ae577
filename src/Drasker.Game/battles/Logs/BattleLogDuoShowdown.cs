namespace Drasker.Game.Battles;

/// <summary>A duo showdown: two rows per place, the player first in the pair of the place drawn, with an invented teammate.</summary>
public class BattleLogDuoShowdown : BattleLogBase
{
    public override void Initialize(EventInfo eventInfo, out int trophiesResult, out int tokensResult) =>
        InitializeShowdown(eventInfo, 2, out trophiesResult, out tokensResult);
}
