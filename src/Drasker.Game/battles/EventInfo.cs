namespace Drasker.Game.Battles;

/// <summary>One event on offer: the mode it is played in and the battle type that picks its log and reward column.</summary>
public class EventInfo
{
    public BattleModes BattleMode;
    public BattleTypes BattleType;

    public EventInfo()
    {
    }

    public EventInfo(BattleModes battleMode, BattleTypes battleType)
    {
        BattleMode = battleMode;
        BattleType = battleType;
    }

    public override string ToString() => $"{BattleMode}/{BattleType}";
}
