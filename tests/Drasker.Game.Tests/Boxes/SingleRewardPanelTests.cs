/*
 * Plays the reward panels in a BoxScene by looking them up by path, tapping them and reading their
 * labels. Some tests use a panel on its own through InitializeSeparately or InitializeSkin, where
 * the reward is credited at once and the tap only closes the panel. Others run a box opening, in
 * which taps move through the drop queue to the result screen. The panels are reached through the
 * static DropPanels, so each test creates its scene before it touches them.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Boxes;

public class SingleRewardPanelTests
{
    [Fact]
    public void A_stand_alone_coin_reward_credits_once_adds_no_result_and_runs_the_action_on_the_next_tap_only()
    {
        using var scene = new BoxScene();
        BoxWorld.Own(0);
        PlayerData.Coins = 10;
        int closed = 0;
        DropPanels.Coin!.InitializeSeparately(50, () => closed++);
        var path = BoxScene.PanelOf(DropQueueElements.Coin);
        // Read before the tap: 10 + 50 is credited as soon as the panel is initialised, so a
        // player who leaves without tapping loses nothing.
        Assert.Equal(60, PlayerData.Coins);
        Assert.Equal("x50", scene.Driver.Label(path + "/Card/Amount"));
        Assert.False(scene.Driver.IsActive(BoxScene.Counter));
        scene.TapThrough(DropQueueElements.Coin);
        Assert.Equal(1, closed);
        Assert.False(scene.Driver.IsActive(path));
        // The result list belongs to box openings, so a reward shown on its own must not leave an
        // entry there.
        Assert.Empty(ResultPanelViewer.Entries(scene.Driver.Object(BoxScene.Result + "/MainDrop")));

        // a later use without an action leaves the old one unregistered
        DropPanels.Coin.InitializeSeparately(5, null);
        scene.TapThrough(DropQueueElements.Coin);
        // Still 1: the null action replaced the earlier one, so the second tap had nothing to run.
        // The coins went from 60 to 65 all the same.
        Assert.Equal(1, closed);
        Assert.Equal(65, PlayerData.Coins);
    }

    [Fact]
    public void Stand_alone_gem_and_point_rewards_credit_their_amount_and_hide_on_the_tap()
    {
        using var scene = new BoxScene();
        var save = BoxWorld.Own(0);
        save.Points = 12;
        PlayerData.Gems = 3;
        bool gemClosed = false, pointsClosed = false;
        DropPanels.Gem!.InitializeSeparately(7, () => gemClosed = true);
        Assert.Equal(10, PlayerData.Gems);
        scene.TapThrough(DropQueueElements.Gem);
        Assert.True(gemClosed);
        Assert.False(scene.Driver.IsActive(BoxScene.PanelOf(DropQueueElements.Gem)));

        DropPanels.Point!.InitializeSeparately(new DraskerPointPair(GameData.DraskersDictionary[0], 30), () => pointsClosed = true);
        Assert.Equal(42, (int)save.Points);
        var card = BoxScene.PanelOf(DropQueueElements.PowerPoints) + "/Card";
        Assert.Equal("+30", scene.Driver.Label(card + "/Amount/PointsAmount"));
        AssertSymbolBesideCentredAmount(scene.Driver, card + "/Amount");
        // The bar's count is read only after 1.1 seconds; by then it shows the new total, 12 + 30
        // = 42.
        scene.Driver.StepSeconds(1.1);
        Assert.Equal("42/20", scene.Driver.Label(card + "/Bar/Count"));
        scene.TapThrough(DropQueueElements.PowerPoints);
        Assert.True(pointsClosed);
        // Checked again after the tap, because closing the panel must not credit the 30 points a
        // second time.
        Assert.Equal(42, (int)save.Points);
    }

    [Fact]
    public void A_skin_reward_grants_the_skin_of_an_owned_drasker_and_refuses_one_of_a_drasker_not_owned()
    {
        using var scene = new BoxScene();
        var save = BoxWorld.Own(5);
        var skin = GameData.DraskersDictionary[5].Skins[1];
        DropPanels.NewDrasker!.InitializeSkin(skin, null);
        Assert.Equal([true, true], save.Skins);
        Assert.Equal("TID_SHOP_OFFER_TITLE_NEW_SKIN", DropPanels.NewDrasker.draskerDescription!.Text);
        Assert.Equal(skin.Name, DropPanels.NewDrasker.draskerName!.Text);
        // A skin has no rarity line on this panel, so InitializeSkin has to leave the text empty.
        Assert.Equal("", DropPanels.NewDrasker.rarityInfo!.Text);

        using var log = Engine.Log.Capture();
        DropPanels.NewDrasker.InitializeSkin(GameData.DraskersDictionary[6].Skins[1], null);
        // Granting the skin must not create a save entry for drasker 6 as a side effect, because
        // an entry in this dictionary is what counts as owning the drasker.
        Assert.False(PlayerData.Draskers.ContainsKey(6));
        Assert.True(log.Contains("not owned"));
    }

    [Fact]
    public void A_close_action_that_opens_the_next_box_keeps_that_opening_tappable()
    {
        using var scene = new BoxScene();
        var free = scene.CoinsOnlyBox();
        // The close action starts the second opening while the first is still being closed.
        // Closing therefore must not clear the opener's state or the tap handlers after it has run
        // the action, or the new opening would be stuck.
        scene.Open.Open(free, () => scene.Open.Open(free, null));
        scene.TapBox();
        scene.TapThrough(DropQueueElements.Coin);
        scene.Driver.StepSeconds(0.5);
        scene.Driver.Click(BoxScene.Result + "/Close");
        Assert.True(scene.Open.IsOpening);
        // Both openings are counted already, since the second one started inside the click on
        // Close.
        Assert.Equal(2, PlayerData.Data.Stats[(int)BoxTypes.Free]);

        scene.TapBox();
        scene.TapThrough(DropQueueElements.Coin);
        Assert.True(scene.Driver.IsActive(BoxScene.Result), "the second box's coin panel still advances to its result");
    }

    [Fact]
    public void A_drop_whose_candidates_are_gone_is_skipped_with_a_log_line()
    {
        using var scene = new BoxScene();
        BoxWorld.Own(0);
        var box = scene.World[BoxTypes.Free];
        scene.Open.Open(box, null);
        // Assigned after Open so that these two drops replace whatever the opening queued, which
        // takes chance out of the test.
        scene.Open.dropQueue = new Queue<Drop>([new(DropType.Main, DropQueueElements.Coin), new(DropType.Main, DropQueueElements.Chromatic)]);
        scene.TapBox();
        // the chromatic drasker arrives another way before its drop is shown
        BoxWorld.Own(BoxWorld.Chromatic);
        using var log = Engine.Log.Capture();
        scene.TapThrough(DropQueueElements.Coin);
        Assert.True(log.Contains("has no candidate left"));
        // The skipped chromatic drop was the last in the queue, so the same tap on the coin panel
        // has to lead straight to the result.
        Assert.True(scene.Driver.IsActive(BoxScene.Result));
    }

    /// <summary>The points symbol sits just left of the amount's text and the pair is centred on the card
    /// (measured in the row's own units: the card may still be popping in).</summary>
    private static void AssertSymbolBesideCentredAmount(HeadlessDriver driver, string row)
    {
        var amount = driver.Get<Label>(row + "/PointsAmount");
        var symbol = driver.Object(row + "/PointsIcon").Transform;
        Assert.Equal(TextAnchor.MiddleLeft, amount.Alignment);
        // Positions are taken as centres, so half the width is subtracted to get the left edge.
        float symbolLeft = symbol.AnchoredPosition.X - symbol.Size.X / 2, symbolRight = symbolLeft + symbol.Size.X;
        float textLeft = amount.Transform.AnchoredPosition.X - amount.Transform.Size.X / 2;
        // The preferred width is scaled by the font size in use over the largest one: a width of
        // 200 at size 40 becomes 150 when the text is shrunk to 30.
        float textRight = textLeft + amount.PreferredWidth * amount.FontSizeUsed / amount.MaxFontSize;
        // A negative gap would mean that the symbol overlaps the text.
        Assert.InRange(textLeft - symbolRight, 0, 30);
        // Half the sum of the outer edges is the middle of the pair, which may lie up to 4 units
        // from the row's centre at 0.
        Assert.InRange((symbolLeft + textRight) / 2, -4, 4);
    }

    [Theory]
    [InlineData(DropQueueElements.Gadget)]
    [InlineData(DropQueueElements.StarPower)]
    public void An_ability_drop_fills_its_card_with_the_drasker_and_the_unlocked_ability_and_adds_it_to_the_result(DropQueueElements kind)
    {
        using var scene = new BoxScene();
        // Leaves one ability of each kind to unlock, gadget 0 and star power 1, so the draw has a
        // single possible outcome and the test can name it in advance.
        BoxWorld.Own(0, level: 9, gadgets: [false, true], starPowers: [true, false]);
        var drasker = GameData.DraskersDictionary[0];
        var ability = kind == DropQueueElements.Gadget ? drasker.Gadget[0] : drasker.StarPower[1];
        // Both icon names are set before Initialize, because the panel picks its sprites while it
        // fills the card.
        drasker.Icon = "drasker/0/icon";
        ability.Icon = "drasker/0/ability";
        var drop = new Drop(DropType.Main, kind);
        DropViewer panel = kind == DropQueueElements.Gadget ? DropPanels.Gadget! : DropPanels.StarPower!;
        panel.Initialize(scene.World[BoxTypes.Free], drop);

        var card = BoxScene.PanelOf(kind) + "/Card";
        Assert.True(scene.Driver.IsActive(card));
        Assert.Contains(BoxText.T(ability.Name), scene.Driver.Label(card + "/Title"));
        Assert.Equal(ability.GetDescription(), scene.Driver.Label(card + "/Description"));
        Assert.Equal(drasker.Icon, scene.Driver.Get<Image>(card + "/DraskerIcon").Sprite?.Name);
        Assert.Equal(ability.Icon, scene.Driver.Get<Image>(card + "/Ability/Icon").Sprite?.Name);
        // Unlike a stand-alone reward, a drop shown through Initialize adds one entry to the
        // result.
        Assert.Single(ResultPanelViewer.Entries(scene.Driver.Object(BoxScene.Result + "/MainDrop")));
    }
}
