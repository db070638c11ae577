/*
 * Follows an upgrade from the button press in the preview through its animation to the payment,
 * and checks the save, the coins and the panels afterwards. The level and the payment change some
 * time after the press, so the tests move the clock with StepSeconds before they read the results.
 * Each builds a CollectionScene first, then sets up the draskers and only then opens the preview.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Collection;

public class UpgradeTests
{
    /// <summary>The starting drasker at a level, with that many power points and the player with that many coins.</summary>
    private static DraskerSave Bolt(int level, int points, int coins)
    {
        // Call this after the CollectionScene is built. The save is returned so that a test can
        // watch the object which the upgrade changes.
        var save = CollectionScene.Own(0, level);
        save.Points = points;
        PlayerData.Coins = coins;
        return save;
    }

    [Fact]
    public void Level_8_with_exact_points_and_coins_reaches_9_pays_once_and_folds_the_upgrade_away()
    {
        using var game = new CollectionScene();
        var save = Bolt(level: 8, points: 550, coins: 940);
        game.OpenPreview(0);
        var preview = game.PreviewScreen;

        game.Driver.Click(CollectionScene.UpgradeButton);
        Assert.True(preview.IsUpgrading);
        // a second press while the animation runs must not pay again or add a level
        game.Driver.Click(CollectionScene.UpgradeButton);
        game.Driver.StepSeconds(2);

        // The whole balance is spent: 550 - 550 points and 940 - 940 coins. A second payment would
        // take both below zero.
        Assert.Equal(9, (int)save.Level);
        Assert.Equal(0, (int)save.Points);
        Assert.Equal(0, PlayerData.Coins);
        Assert.False(preview.IsUpgrading);
        // At level 9 the upgrade panel goes away and the stats panel shrinks to its minimum, while
        // the star power lock opens.
        Assert.False(game.Driver.IsActive(CollectionScene.Preview + "/Stats/UpgradePanel"));
        Assert.Equal(DraskerPreview.STATS_PANEL_MIN, preview.statsPanel.SizeDelta.Y);
        Assert.False(preview.starpower.Lock.ActiveSelf);
        Assert.Equal("9", game.Driver.Label(CollectionScene.Preview + "/Info/Power/Badge/Level"));
    }

    [Fact]
    public void A_press_while_the_upgrade_animation_still_runs_does_nothing()
    {
        using var game = new CollectionScene();
        // enough for two steps: 3 to 4 costs 50 points and 55 coins, 4 to 5 costs 80 and 105
        var save = Bolt(level: 3, points: 210, coins: 160);
        game.OpenPreview(0);

        game.Driver.Click(CollectionScene.UpgradeButton);
        // After 0.7 seconds the new level is already stored but the animation still runs, which is
        // the moment the second press has to hit.
        game.Driver.StepSeconds(0.7);
        Assert.Equal(4, (int)save.Level);
        Assert.True(game.PreviewScreen.IsUpgrading);
        game.Driver.Click(CollectionScene.UpgradeButton);
        game.Driver.StepSeconds(3);

        Assert.Equal(4, (int)save.Level);
        // One step leaves 210 - 50 = 160 points and 160 - 55 = 105 coins. That still covers the 80
        // and 105 of the next step, so only the running animation can have refused the second
        // press.
        Assert.Equal(160, (int)save.Points);
        Assert.Equal(105, PlayerData.Coins);
    }

    [Fact]
    public void After_a_fold_at_level_9_the_next_drasker_below_it_shows_its_upgrade_again()
    {
        using var game = new CollectionScene();
        var save = Bolt(level: 8, points: 550, coins: 940);
        // The second drasker is owned before the list opens, so that its card is there to click.
        CollectionScene.Own(1, level: 3);
        game.OpenPreview(0);
        game.Driver.Click(CollectionScene.UpgradeButton);
        game.Driver.StepSeconds(2);
        game.Driver.Click(CollectionScene.Preview + "/Back");

        game.Driver.Click(CollectionScene.Unlocked + "/Drasker1");

        Assert.True(game.Driver.IsActive(CollectionScene.UpgradeButton));
        // The same preview screen is used for both draskers, so the fold must be undone. Alpha is
        // checked too, because an active panel can still be invisible.
        Assert.Equal(1f, game.Driver.Get<CanvasGroup>(CollectionScene.Preview + "/Stats/UpgradePanel").Alpha);
        Assert.Equal(DraskerPreview.STATS_PANEL_MAX, game.PreviewScreen.statsPanel.SizeDelta.Y);
    }

    [Fact]
    public void Points_above_the_need_stay_with_the_drasker()
    {
        using var game = new CollectionScene();
        var save = Bolt(level: 3, points: 90, coins: 100);
        game.OpenPreview(0);

        game.Driver.Click(CollectionScene.UpgradeButton);
        game.Driver.StepSeconds(2);

        Assert.Equal(4, (int)save.Level);
        // 90 - 50 leaves 40 points and 100 - 55 leaves 45 coins. The label below sets the 40
        // against the 80 points that level 4 needs.
        Assert.Equal(40, (int)save.Points);
        Assert.Equal(45, PlayerData.Coins);
        Assert.True(game.Driver.IsActive(CollectionScene.Preview + "/Stats/UpgradePanel"));
        Assert.Equal("40/80", game.Driver.Label(CollectionScene.Preview + "/Stats/UpgradePanel/PointAndUpgrade/Points/Count"));
    }

    /// <summary>
    /// Each row is one short of the price in a single currency, so the alert has to name that one.
    /// </summary>
    [Theory]
    [InlineData(549, 940, "Not enough power points")]
    [InlineData(550, 939, "Not enough coins")]
    public void A_refused_upgrade_shows_why_and_changes_nothing(int points, int coins, string alert)
    {
        using var game = new CollectionScene();
        var save = Bolt(level: 8, points: points, coins: coins);
        game.OpenPreview(0);

        game.Driver.Click(CollectionScene.UpgradeButton);
        // The clock still runs on, so an upgrade that started in spite of the alert would be seen.
        game.Driver.StepSeconds(2);

        Assert.Equal(alert, GameManager.LastAlert);
        Assert.Equal(8, (int)save.Level);
        Assert.Equal(points, (int)save.Points);
        Assert.Equal(coins, PlayerData.Coins);
        Assert.False(game.PreviewScreen.IsUpgrading);
    }

    [Fact]
    public void Closing_the_preview_during_the_animation_pays_nothing_and_gives_the_list_back()
    {
        using var game = new CollectionScene();
        var save = Bolt(level: 2, points: 30, coins: 35);
        game.OpenPreview(0);

        game.Driver.Click(CollectionScene.UpgradeButton);
        // Back is clicked before any time is stepped, so the animation is cut off before it
        // reaches the payment. The two seconds after it would reveal a payment that still arrives
        // late.
        game.Driver.Click(CollectionScene.Preview + "/Back");
        game.Driver.StepSeconds(2);

        Assert.Equal(2, (int)save.Level);
        Assert.Equal(35, PlayerData.Coins);
        Assert.False(game.Driver.IsActive(CollectionScene.Preview));
        // Opening the preview again proves that the list takes clicks after the interrupted
        // upgrade.
        game.Driver.Click(CollectionScene.Unlocked + "/Drasker0");
        Assert.True(game.Driver.IsActive(CollectionScene.Preview));
    }
}
