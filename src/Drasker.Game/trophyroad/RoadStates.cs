namespace Drasker.Game.TrophyRoad;

/// <summary>The rule that gives every road item its state from the claims and the highest trophy total.</summary>
public static class RoadStates
{
    /// <summary>
    /// The state of item <paramref name="index"/> with threshold <paramref name="trophies"/>, after the claims up to
    /// <paramref name="lastClaimed"/> (−1: none), for the highest total <paramref name="maxTrophies"/>, where
    /// <paramref name="currentIndex"/> is the last item reached (−1: none). At most one item is ever claimable.
    /// </summary>
    public static ItemState StateOf(int index, int trophies, int lastClaimed, int maxTrophies, int currentIndex)
    {
        if (index <= lastClaimed)
            return ItemState.Claimed;
        if (index == lastClaimed + 1)
            return maxTrophies >= trophies ? ItemState.Claimable : ItemState.Locked;
        if (currentIndex < 0 || index > currentIndex)
            return ItemState.Locked;
        return ItemState.NotClaimable;
    }
}
