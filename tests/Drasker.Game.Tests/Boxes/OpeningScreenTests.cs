/*
 * Plays box openings through the screen and checks the panels, counter, cards and result list.
 * Open fills the queue and shows the box; a tap on the box brings the coin panel, and further taps
 * lead through the remaining drops to the result screen. Panels ignore taps for a short delay, so
 * time must be stepped between them. The last tests skip the opening and show the new drasker
 * panel directly through InitializeSeparately.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Boxes;

public class OpeningScreenTests
{
    private static readonly Color Red = Color.FromFloats(1, 0, 0, 1);

    /// <summary>
    /// The price of 100 leaves 50 of the 150 coins. What the box rolls is left open, so the checks
    /// compare counts with the queue and name no categories beyond the coins.
    /// </summary>
    [Fact]
    public void Buying_a_big_box_shows_the_box_then_every_drop_then_the_result_and_closing_returns_to_the_main_screen()
    {
        using var scene = new BoxScene();
        BoxWorld.Own(0);
        BoxWorld.Own(1);
        var box = scene.World[BoxTypes.Big];
        box.Price = 100;
        box.ItemsCount = 4;
        PlayerData.Coins = 150;

        scene.Driver.Click("Canvas/MainPanel/BoxButtons/Big");
        Assert.Equal(50 + 0, PlayerData.Coins);
        Assert.False(scene.Driver.IsActive("Canvas/MainPanel"));
        Assert.True(scene.Driver.IsActive(BoxScene.BoxPanel));
        Assert.NotNull(scene.Driver.Scene.Find(BoxScene.BoxPanel + "/Stage/BoxModel"));
        Assert.False(scene.Driver.IsActive(BoxScene.Counter));

        // Taken before the first tap, while no drop has been shown yet.
        int drops = scene.Open.dropQueue.Count;
        scene.TapBox();
        Assert.False(scene.Driver.IsActive(BoxScene.BoxPanel));
        Assert.False(scene.Driver.IsActive(BoxScene.BoxPanel + "/Blur"));
        Assert.True(scene.Driver.IsActive(BoxScene.PanelOf(DropQueueElements.Coin)));
        Assert.True(scene.Driver.IsActive(BoxScene.Counter));
        Assert.StartsWith("x", scene.Driver.Label(BoxScene.PanelOf(DropQueueElements.Coin) + "/Card/Amount"));
        // The coins are credited as soon as their panel appears, before it is tapped away.
        Assert.True(PlayerData.Coins > 50);

        // The coin panel counts as the first. The tap that leads to the result is counted too, so
        // three drops end at 4, hence drops + 1. The check inside the loop also stops it from
        // running forever if the result never comes.
        int shown = 1;
        while (!scene.Driver.IsActive(BoxScene.Result))
        {
            scene.TapThrough(scene.Open.currentDrop!.DropQueueElement);
            shown++;
            Assert.True(shown <= drops + 1, "the result screen comes after the last drop");
        }
        Assert.Equal(drops + 1, shown);
        Assert.False(scene.Driver.IsActive(BoxScene.Counter));
        // The bonus gems are listed apart from the main drops, and both lists together must
        // account for the whole queue whether or not a bonus was rolled.
        int entries = ResultPanelViewer.Entries(scene.Driver.Object(BoxScene.Result + "/MainDrop")).Count
            + ResultPanelViewer.Entries(scene.Driver.Object(BoxScene.Result + "/BonusMenu/BonusDrop")).Count;
        Assert.Equal(drops, entries);

        scene.Driver.StepSeconds(0.5);
        scene.Driver.Click(BoxScene.Result + "/Close");
        Assert.False(scene.Driver.IsActive(BoxScene.Result));
        Assert.True(scene.Driver.IsActive("Canvas/MainPanel"));
        Assert.False(scene.Open.IsOpening);
        // Opened boxes are counted per type, indexed by BoxTypes.
        Assert.Equal(1, PlayerData.Data.Stats[(int)BoxTypes.Big]);
    }

    [Fact]
    public void The_counter_counts_the_main_drops_left_in_red_and_the_bonus_in_yellow()
    {
        using var scene = new BoxScene();
        BoxWorld.Own(0);
        BoxWorld.Own(1);
        var box = scene.World[BoxTypes.Free];
        scene.Open.Open(box, null);
        // Open has already generated a random queue, so the fixed one must replace it after that
        // call and before the tap that shows the first drop. The two owned draskers give each
        // power point drop a recipient.
        scene.Open.dropQueue = new Queue<Drop>(
        [
            new(DropType.Main, DropQueueElements.Coin),
            new(DropType.Main, DropQueueElements.PowerPoints),
            new(DropType.Main, DropQueueElements.PowerPoints),
            new(DropType.Main, DropQueueElements.RareDrasker),
            new(DropType.Bonus, DropQueueElements.Gem),
        ]);
        scene.TapBox();

        var seen = new List<(string, string, Color)>();
        // The first screen is recorded before the loop, and four taps then reach the other four
        // drops.
        seen.Add(scene.Screen());
        for (int i = 0; i < 4; i++)
        {
            scene.TapThrough(scene.Open.currentDrop!.DropQueueElement);
            seen.Add(scene.Screen());
        }
        // The count leaves out both the drop on screen and the bonus: at the coins, two power
        // points and one rare remain, which gives 3. At the gems the number stays 0 and only the
        // colour changes.
        Assert.Equal(
        [
            (BoxScene.PanelOf(DropQueueElements.Coin), "3", Red),
            (BoxScene.PanelOf(DropQueueElements.PowerPoints), "2", Red),
            (BoxScene.PanelOf(DropQueueElements.PowerPoints), "1", Red),
            (BoxScene.PanelOf(DropQueueElements.RareDrasker), "0", Red),
            (BoxScene.PanelOf(DropQueueElements.Gem), "0", Color.Yellow),
        ], seen);

        scene.TapThrough(DropQueueElements.Gem);
        Assert.True(scene.Driver.IsActive(BoxScene.Result + "/BonusMenu"));
        Assert.Single(ResultPanelViewer.Entries(scene.Driver.Object(BoxScene.Result + "/BonusMenu/BonusDrop")));
        Assert.Equal(4, ResultPanelViewer.Entries(scene.Driver.Object(BoxScene.Result + "/MainDrop")).Count);
    }

    /// <summary>
    /// With a single drop the counter starts at 0 and the first tap on the coins goes straight to
    /// the result, where the bonus section stays hidden.
    /// </summary>
    [Fact]
    public void A_box_of_only_the_coin_drop_still_shows_the_box_the_coins_and_a_result_without_bonus()
    {
        using var scene = new BoxScene();
        scene.Open.Open(scene.CoinsOnlyBox(), null);
        Assert.True(scene.Driver.IsActive(BoxScene.BoxPanel));
        scene.TapBox();
        Assert.True(scene.Driver.IsActive(BoxScene.PanelOf(DropQueueElements.Coin)));
        Assert.Equal("0", scene.Driver.Label(BoxScene.Counter + "/Count"));
        scene.TapThrough(DropQueueElements.Coin);
        Assert.True(scene.Driver.IsActive(BoxScene.Result));
        Assert.False(scene.Driver.IsActive(BoxScene.Result + "/BonusMenu"));
        Assert.Single(ResultPanelViewer.Entries(scene.Driver.Object(BoxScene.Result + "/MainDrop")));
    }

    [Fact]
    public void A_tap_before_the_panel_delay_does_not_advance()
    {
        using var scene = new BoxScene();
        // The certain gem bonus gives the coins a successor, so an ignored tap can be told from
        // one that advances.
        scene.Open.Open(scene.CoinsOnlyBox(gemChance: 100), null);
        scene.TapBox();
        var coin = BoxScene.PanelOf(DropQueueElements.Coin);
        scene.Driver.Click(coin);
        Assert.True(scene.Driver.IsActive(coin));
        Assert.Equal(DropQueueElements.Coin, scene.Open.currentDrop!.DropQueueElement);
        scene.Driver.StepSeconds(1);
        scene.Driver.Click(coin);
        Assert.Equal(DropQueueElements.Gem, scene.Open.currentDrop!.DropQueueElement);
    }

    [Fact]
    public void Two_power_point_drops_reuse_the_card_for_two_draskers_and_fill_its_bar()
    {
        using var scene = new BoxScene();
        // Chosen to reach both bar colours. Upgrades cost 20 at level 1 and 30 at level 2, and a
        // drop adds 5 to 9 points: 5 becomes 10 to 14, below its cost, while 25 becomes 30 to 34,
        // at or above it.
        BoxWorld.Own(0).Points = 5;
        BoxWorld.Own(1, level: 2).Points = 25;
        var box = scene.World[BoxTypes.Big];
        box.ItemsCount = 2;
        box.GemChance = 0;
        // With no other share the remainder gives power points the full 100, so both items are
        // certain to be power points.
        box.Chances = [0, 0, 0, 0, 0, 0, 0, 0, 0];
        scene.Open.Open(box, null);
        Assert.Equal(3, scene.Open.dropQueue.Count);
        scene.TapBox();
        var card = BoxScene.PanelOf(DropQueueElements.PowerPoints) + "/Card";

        var names = new List<string>();
        for (int i = 0; i < 2; i++)
        {
            scene.TapThrough(scene.Open.currentDrop!.DropQueueElement);
            Assert.True(scene.Driver.Host.Tweens.IsTweening(ProgressBarViewer.POINT_ADDING));
            Assert.True(scene.Driver.IsActive(card + "/Bar/PointsAdded"));
            names.Add(scene.Driver.Label(card + "/DraskerName"));
            // Just past the end of the filling animation, after which the tween must be gone and
            // the added points hidden.
            scene.Driver.StepSeconds(1.05);
            Assert.False(scene.Driver.Host.Tweens.IsTweening(ProgressBarViewer.POINT_ADDING));
            Assert.False(scene.Driver.IsActive(card + "/Bar/PointsAdded"));
            int added = int.Parse(scene.Driver.Label(card + "/Amount/PointsAmount").TrimStart('+'));
            // The recipients come in random order, so the card's name tells which drasker's
            // numbers to expect. Names read as their keys because the translation table is empty.
            var id = names[^1] == "TID_D0" ? 0 : 1;
            int points = PlayerData.Draskers[id].Points;
            int cost = GameData.Config.PointsForUpgrade[PlayerData.Draskers[id].Level - 1];
            Assert.Equal((id == 0 ? 5 : 25) + added, points);
            Assert.Equal($"{points}/{cost}", scene.Driver.Label(card + "/Bar/Count"));
            var fill = scene.Driver.Get<Image>(card + "/Bar/FillArea/Fill");
            Assert.Equal(points >= cost ? ProgressBarViewer.AtMaximum : ProgressBarViewer.BelowMaximum, fill.Color);
        }
        Assert.Equal(["TID_D0", "TID_D1"], names.Order());
    }

    [Theory]
    [InlineData(BoxWorld.Chromatic, true)]
    [InlineData(2, false)]
    public void The_new_drasker_card_takes_its_rarity_colour_at_the_reveal(int id, bool chromatic)
    {
        using var scene = new BoxScene();
        BoxWorld.Own(0);
        GameData.Config.ChromaticFullBackground = "config/ChromaticFullBackground";
        var drasker = GameData.DraskersDictionary[id];
        var panel = DropPanels.NewDrasker!;
        panel.InitializeSeparately(drasker, null);
        // The rare case looks under the same path, since both rarities are shown on one shared
        // panel.
        var background = scene.Driver.Get<Image>(BoxScene.PanelOf(DropQueueElements.Chromatic) + "/Background");
        Assert.Equal(panel.backgroundDefaultColor, background.Color);
        // Steps slightly past the reveal mark; until then the background keeps its default colour,
        // so the rarity is not given away early.
        scene.Driver.StepSeconds(NewDraskerPanelViewer.REVEAL_MARK + 0.05);
        if (chromatic)
        {
            // An image's colour tints its sprite, so white shows the chromatic background
            // unchanged. Other rarities use a plain colour and no sprite.
            Assert.Equal(Color.White, background.Color);
            Assert.Equal("config/ChromaticFullBackground", background.Sprite?.Name);
        }
        else
        {
            Assert.Equal(GameData.Config.RarityColor[(int)Rarity.Rare], background.Color);
            Assert.Null(background.Sprite);
        }
        // Showing the panel also unlocks the drasker, even without a box being opened.
        Assert.True(PlayerData.Draskers.ContainsKey(id));
    }

    [Fact]
    public void The_new_drasker_card_shows_the_rarity_line_and_keeps_the_picture_in_the_3d_mode()
    {
        using var scene = new BoxScene();
        BoxWorld.Own(0);
        BoxWorld.Own(3);
        // The template takes the colour as {0}, the owned count as {1}, the total as {2} and the
        // rarity name as {3}.
        Localization.Translate = new TranslationTable(new Dictionary<string, string>
        {
            ["TID_GATCHA_SCREEN_NEW_HERO"] = "<color=#{0}>{3}</color> {1}/{2}",
            ["TID_RARITY_HEADER_1"] = "Rare",
        });
        try
        {
            GameData.DraskersDictionary[2].Skins[0].Preview = "drasker/2/skin/0";
            GameData.DraskersDictionary[2].Skins[0].Pivot = 0.3f;
            var panel = DropPanels.NewDrasker!;
            panel.InitializeSeparately(GameData.DraskersDictionary[2], null);
            // Rare has the colour (30, 100, 200), so the line reads <color=#1E64C8>Rare</color>
            // 2/3.
            var colour = GameData.Config.RarityColor[1];
            // two of the three rares are owned once this one is unlocked
            Assert.Equal($"<color=#{colour.R:X2}{colour.G:X2}{colour.B:X2}>Rare</color> 2/3", panel.rarityInfo!.Text);
            Assert.Equal("drasker/2/skin/0", panel.preview2D!.Sprite?.Name);
            // The pivot is mirrored horizontally: 1 - 0.3 = 0.7.
            Assert.Equal(0.7f, panel.preview2D.Transform.Pivot.X, 3);

            // In 3D mode the panel leaves the 2D preview alone, so showing drasker 4 must keep the
            // picture of drasker 2.
            PlayerData.Data.GameMode = GameMode.Mode_3D;
            GameData.DraskersDictionary[4].Skins[0].Preview = "drasker/4/skin/0";
            panel.InitializeSeparately(GameData.DraskersDictionary[4], null);
            Assert.Equal("drasker/2/skin/0", panel.preview2D.Sprite?.Name);
        }
        finally
        {
            // The table is static, so it is put back even when an assertion fails; otherwise later
            // tests would not see keys read as themselves.
            Localization.Translate = new TranslationTable();
        }
    }
}
