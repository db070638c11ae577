/*
 * Checks that the preview's upgrade button takes the green sprite only if the drasker's points and
 * the player's coins both cover the cost, and that UpgradeCost.IsAffordable agrees.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Collection;

namespace Drasker.Game.Tests.Mends;

public class UpgradeButtonTests
{
    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(false, false, false)]
    public void The_upgrade_button_is_green_only_when_points_and_coins_both_suffice(bool points, bool coins, bool green)
    {
        using var game = new CollectionScene();
        var save = CollectionScene.Own(3, level: 2);
        var cost = UpgradeCost.For(save);
        // Exactly the cost must suffice and one less must not, which tests the boundary itself.
        // Both values are set before the preview opens.
        save.Points = points ? cost.Points : cost.Points - 1;
        PlayerData.Coins = coins ? cost.Coins : cost.Coins - 1;
        game.OpenPreview(3);

        var sprite = game.Driver.Get<Image>(CollectionScene.UpgradeButton).Sprite?.Name;
        Assert.Equal(green ? GameData.Config.ButtonGreen : GameData.Config.ButtonBlue, sprite);
        // the list card's arrow says the same
        Assert.Equal(green, cost.IsAffordable(save));
    }
}
