using Drasker.Game.Battles;

namespace Drasker.Game;

public partial class Config
{
    /// <summary>The events the battle screen offers, in order; each button is dressed with the look of its own mode.</summary>
    public EventInfo[] BattleEvents = [];
    /// <summary>How far the invented players' trophies lie from the player's, either way.</summary>
    public int BattleTrophiesRange = 40;
    /// <summary>How far the invented players' power levels lie from the player's, either way.</summary>
    public int BattleLevelRange = 2;
}
