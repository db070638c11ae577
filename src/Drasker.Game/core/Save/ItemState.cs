namespace Drasker.Game;

/// <summary>State of a reward slot; the trophy road and the pass read it each in their own way.</summary>
public enum ItemState
{
    None = 0,
    Claimed = 1,
    Claimable = 2,
    NotClaimable = 3,
    Locked = 4,
}
