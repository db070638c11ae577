/*
 * Checks PassRules.CellState, which derives the state of one pass cell from its index, its kind,
 * the player's level, premium ownership and the two claim lists. A recorded claim wins over
 * everything, then come the locks, and what remains is ready, a state the enum calls NotClaimable.
 */
using Drasker.Game.DraskPass;

namespace Drasker.Game.Tests.Pass;

public class CellStateTests
{
    /// <summary>
    /// The level itself is included: at level 3, index 3 is ready and index 4 is locked. Claims
    /// count only in the list of their own kind, so a premium claim on 2 leaves free cell 2 ready.
    /// </summary>
    [Theory]
    // index, kind, level, premium owned, claimed free, claimed premium → state
    [InlineData(0, DraskPassRewardType.Free, 0, false, "", "", ItemState.NotClaimable)]
    [InlineData(3, DraskPassRewardType.Free, 3, false, "", "", ItemState.NotClaimable)]
    [InlineData(4, DraskPassRewardType.Free, 3, true, "", "", ItemState.Locked)]
    [InlineData(2, DraskPassRewardType.Free, 3, false, "2", "", ItemState.Claimed)]
    [InlineData(2, DraskPassRewardType.Free, 3, false, "", "2", ItemState.NotClaimable)]
    [InlineData(1, DraskPassRewardType.Premium, 3, false, "", "", ItemState.Locked)]
    [InlineData(1, DraskPassRewardType.Premium, 3, true, "", "", ItemState.NotClaimable)]
    [InlineData(5, DraskPassRewardType.Premium, 3, true, "", "", ItemState.Locked)]
    [InlineData(1, DraskPassRewardType.Premium, 3, true, "1", "", ItemState.NotClaimable)]
    [InlineData(1, DraskPassRewardType.Premium, 3, false, "", "1", ItemState.Claimed)]
    // a claim recorded above the level (a bought tier, later a new season table) still reads claimed
    [InlineData(9, DraskPassRewardType.Free, 3, false, "9", "", ItemState.Claimed)]
    public void Claimed_first_then_locked_above_the_level_or_premium_without_the_pass_otherwise_ready(
        int index, DraskPassRewardType kind, int level, bool premium, string free, string paid, ItemState expected)
    {
        var states = new DraskPassRewardStates { ClaimedFreeRewards = List(free), ClaimedPremiumRewards = List(paid) };
        Assert.Equal(expected, PassRules.CellState(index, kind, level, premium, states));
    }

    /// <summary>
    /// Splitting a text of length zero still gives one empty piece, which int.Parse would reject,
    /// so that case is handled first.
    /// </summary>
    private static List<int> List(string text) => text.Length == 0 ? [] : text.Split(',').Select(int.Parse).ToList();
}
