using System.Globalization;
using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Boxes;

/// <summary>
/// The odds the main screen shows, against what a hundred thousand openings of the shipped boxes roll, for a
/// new, a half and a complete collection; and how the pop-up and the tooltip come and go.
/// </summary>
public class OddsTests
{
    public enum Collection { New, Half, Complete }

    private const string Buttons = "Canvas/MainPanel/BoxButtons/";
    private const string Popup = "Canvas/OpenCase/Odds";
    private const string Tip = "Canvas/OpenCase/OddsTip";
    private const string Card = Popup + "/Card";

    private static readonly string[] Rows = ["Coin", .. Enumerable.Range(0, Box.CATEGORY_COUNT).Select(k => ((DropQueueElements)k).ToString()), "Gem"];

    [Theory]
    [InlineData(Collection.New)]
    [InlineData(Collection.Half)]
    [InlineData(Collection.Complete)]
    public void The_shown_odds_are_the_frequencies_of_a_hundred_thousand_openings(Collection collection)
    {
        using var driver = MainScreen(collection);
        foreach (var type in new[] { BoxTypes.Big, BoxTypes.Mega })
        {
            var box = GameData.Boxes[(int)type];
            driver.Click(Buttons + type + "/Odds");
            Assert.True(driver.IsActive(Popup));
            var limits = box.GetAbleValues();
            var shown = Enumerable.Range(0, Box.CATEGORY_COUNT).Select(k => ShownRow(driver, Rows[k + 1])).ToArray();
            Assert.Equal(Localization.Translate["TID_ODDS_ALWAYS"], driver.Label(Card + "/Coin/InBox"));
            double bonusShown = Percent(driver.Label(Card + "/Gem/InBox"));

            var open = BoxWorld.Opener(box);
            const int boxes = 100_000;
            var rolled = new long[Box.CATEGORY_COUNT];
            var boxesWith = new long[Box.CATEGORY_COUNT];
            long rolls = 0, bonus = 0;
            for (int n = 0; n < boxes; n++)
            {
                open.GenerateDropQueue();
                foreach (var item in open.dropList)
                    rolled[(int)item]++;
                rolls += open.dropList.Count;
                var kinds = new bool[Box.CATEGORY_COUNT];
                foreach (var drop in open.dropQueue)
                {
                    if (drop.DropType == DropType.Bonus)
                        bonus++;
                    else if (drop.DropQueueElement != DropQueueElements.Coin)
                        kinds[(int)drop.DropQueueElement] = true;
                }
                for (int k = 0; k < kinds.Length; k++)
                    boxesWith[k] += kinds[k] ? 1 : 0;
            }

            for (int k = 0; k < Box.CATEGORY_COUNT; k++)
            {
                var (each, inBox, moved) = shown[k];
                string what = $"{collection} {type} {(DropQueueElements)k}";
                // a category the collection cannot take shows where its chance went, and never rolls
                Assert.Equal(k > 0 && limits[k] == 0, moved);
                if (moved)
                {
                    Assert.Equal(0, rolled[k]);
                    continue;
                }
                Close(each, rolled[k], rolls, what + " each item");
                Close(inBox, boxesWith[k], boxes, what + " in the box");
            }
            Close(bonusShown, bonus, boxes, $"{collection} {type} bonus gems");
            driver.PressKey(Key.Escape);
            Assert.False(driver.IsActive(Popup));
        }
    }

    [Fact]
    public void A_category_the_collection_cannot_take_says_why_and_a_cap_that_bites_says_so()
    {
        using var driver = MainScreen(Collection.New);
        driver.Click(Buttons + "Mega/Odds");
        Assert.Equal(Localization.Translate["TID_ODDS_MOVED"], driver.Label(Card + "/Gadget/Moved"));
        Assert.Equal(Localization.Translate["TID_ODDS_REASON_GADGET"], driver.Label(Card + "/Gadget/Note"));
        Assert.Equal(Localization.Translate["TID_ODDS_REASON_STAR_POWER"], driver.Label(Card + "/StarPower/Note"));
        // one drasker can take the points of a ten-item box: at most one of them is kept
        Assert.Equal(Localization.TranslatePlural("TID_ODDS_AT_MOST", 1), driver.Label(Card + "/PowerPoints/Note"));
        Assert.False(driver.IsActive(Card + "/RareDrasker/Note"));
        driver.Click(Card + "/Close");

        OwnEverything(level: GameData.MAX_LEVEL, abilities: true);
        driver.Click(Buttons + "Mega/Odds");
        var rarity = Localization.Translate["TID_RARITY_HEADER_5"];
        Assert.Equal(Localization.TranslatePlural("TID_ODDS_REASON_OWNED", rarity), driver.Label(Card + "/Legendary/Note"));
        Assert.Equal(Localization.Translate["TID_ODDS_POINTS_NONE"], driver.Label(Card + "/PowerPoints/Note"));
        Assert.Equal("100%", driver.Label(Card + "/PowerPoints/Each"));
        Assert.Equal("0%", driver.Label(Card + "/PowerPoints/InBox"));
        Assert.True(driver.Get<Image>(Card).Transform.WorldRect.Height < 1080, "the pop-up fits the screen");
    }

    [Fact]
    public void Resting_on_a_box_button_shows_its_tooltip_which_goes_when_the_pointer_leaves_or_the_box_opens()
    {
        using var driver = MainScreen(Collection.Half);
        Hover(driver, Buttons + "Big");
        driver.StepSeconds(OddsHover.DELAY / 2);
        Assert.False(driver.IsActive(Tip));
        driver.StepSeconds(OddsHover.DELAY);
        Assert.True(driver.IsActive(Tip));
        Assert.Equal(BoxText.Format("TID_ODDS_TITLE", GameData.Boxes[(int)BoxTypes.Big].GetName()), driver.Label(Tip + "/Card/Title"));
        var odds = BoxOdds.Now(GameData.Boxes[(int)BoxTypes.Big]);
        Assert.Equal(OddsView.Percent(odds[DropQueueElements.RareDrasker].PerItem), driver.Label(Tip + "/Card/RareDrasker/Each"));
        // the compact view keeps to one line a row
        Assert.False(driver.IsActive(Tip + "/Card/Gadget/Note"));
        var tip = driver.Object(Tip + "/Card").Transform.WorldRect;
        var button = driver.Object(Buttons + "Big").Transform.WorldRect;
        Assert.True(tip.Y >= button.YMax, "the tooltip sits above the button");

        Hover(driver, Buttons + "Mega/Odds");
        Assert.False(driver.IsActive(Tip));
        driver.StepSeconds(OddsHover.DELAY + 0.05);
        Assert.Equal(BoxText.Format("TID_ODDS_TITLE", GameData.Boxes[(int)BoxTypes.Mega].GetName()), driver.Label(Tip + "/Card/Title"));

        PlayerData.Gems = 1000;
        driver.Click(Buttons + "Mega");
        Assert.True(OpenCase.Instance!.IsOpening);
        Assert.False(driver.IsActive(Tip));
    }

    [Fact]
    public void The_opening_screen_shows_the_odds_the_box_was_rolled_with()
    {
        using var driver = MainScreen(Collection.New);
        var mega = GameData.Boxes[(int)BoxTypes.Mega];
        var before = BoxOdds.Now(mega);
        PlayerData.Gems = 1000;
        driver.Click(Buttons + "Mega");
        // the collection changes under the box panel (as when a save settles the drops): every rare is owned now
        foreach (var rare in GameData.GetAllIDsOfRarity(Rarity.Rare))
            TestCatalogue.Own(rare.ID);
        Assert.True(BoxOdds.Now(mega)[DropQueueElements.RareDrasker].Moved);
        driver.Click("Canvas/OpenCase/BoxPanel/Odds");
        Assert.True(driver.IsActive(Popup));
        Assert.Equal(OddsView.Percent(before[DropQueueElements.RareDrasker].PerItem), driver.Label(Card + "/RareDrasker/Each"));
        Assert.Equal(OddsView.Percent(before[DropQueueElements.PowerPoints].PerItem), driver.Label(Card + "/PowerPoints/Each"));
        // the pop-up takes the keys: Space does not open the box under it
        driver.PressKey(Key.Space);
        Assert.Equal(BoxAnimator.IDLE, BoxPanelViewer.Instance!.BoxAnimation!.State);
        // a tap beside the card closes it
        var corner = new System.Numerics.Vector2(10, 10);
        driver.Backend.Pending.Pointer = corner;
        driver.Backend.Pending.PointerDown = driver.Backend.Pending.PointerPressed = true;
        driver.Step();
        driver.Backend.Pending.PointerDown = false;
        driver.Backend.Pending.PointerReleased = true;
        driver.Step();
        Assert.False(driver.IsActive(Popup));
    }

    [Theory]
    [InlineData(Languages.EN, 0.1234, "12.34%")]
    [InlineData(Languages.RU, 0.1234, "12,34 %")]
    [InlineData(Languages.TR, 0.1234, "%12,34")]
    [InlineData(Languages.DE, 0.00001, "<0,01 %")]
    [InlineData(Languages.EN, 0.999999, ">99.99%")]
    [InlineData(Languages.FR, 1, "100 %")]
    [InlineData(Languages.EN, 0, "0%")]
    public void A_chance_is_written_the_way_the_language_writes_a_percentage(Languages language, double chance, string text)
    {
        PlayerData.Data = new Save(0) { Language = language };
        Assert.Equal(text, OddsView.Percent(chance));
    }

    /// <summary>The shipped game on its main screen in English, with the collection asked for.</summary>
    private static HeadlessDriver MainScreen(Collection collection)
    {
        var driver = GameSceneBoxTests.StartGame();
        GameSceneBoxTests.ShowMainScreen(driver);
        Localization.Instance!.SetLanguage(Languages.EN, null);
        driver.Step(3);
        PlayerData.Draskers.Clear();
        switch (collection)
        {
            case Collection.New:
                TestCatalogue.Own(0);
                break;
            case Collection.Half:
                // every other drasker: some that can get a gadget, some a star power, some only points
                foreach (var drasker in GameData.AllDraskers.Where(d => d.ID % 2 == 0))
                {
                    int level = (drasker.ID / 2 % 3) switch { 0 => 3, 1 => GameData.GADGET_LEVEL, _ => GameData.STAR_POWER_LEVEL };
                    TestCatalogue.Own(drasker.ID, level, gadgets: [true, false], starPowers: [false, false]);
                }
                break;
            case Collection.Complete:
                OwnEverything(level: GameData.MAX_LEVEL, abilities: true);
                break;
        }
        return driver;
    }

    private static void OwnEverything(int level, bool abilities)
    {
        foreach (var drasker in GameData.AllDraskers)
        {
            TestCatalogue.Own(drasker.ID, level,
                gadgets: [.. drasker.Gadget.Select(_ => abilities)], starPowers: [.. drasker.StarPower.Select(_ => abilities)]);
        }
    }

    private static void Hover(HeadlessDriver driver, string path)
    {
        driver.Backend.Pending.Pointer = driver.PointOn(path);
        driver.Step();
    }

    /// <summary>A row of the pop-up: the two shown chances, or that it moved to power points.</summary>
    private static (double Each, double InBox, bool Moved) ShownRow(HeadlessDriver driver, string row)
    {
        if (driver.IsActive(Card + "/" + row + "/Moved"))
            return (0, 0, true);
        return (Percent(driver.Label(Card + "/" + row + "/Each")), Percent(driver.Label(Card + "/" + row + "/InBox")), false);
    }

    /// <summary>A shown English percentage as a chance; "&lt;0.01%" and "&gt;99.99%" read as their bounds.</summary>
    private static double Percent(string text) =>
        double.Parse(text.TrimStart('<', '>').TrimEnd('%'), CultureInfo.InvariantCulture) / 100;

    /// <summary>
    /// The statistics test's tolerance (five standard deviations of the observed share) widened by the shown
    /// rounding to a hundredth of a percent.
    /// </summary>
    private static void Close(double shown, long hits, long trials, string what)
    {
        double actual = hits / (double)trials;
        double tolerance = DropStatisticsTests.Tolerance(shown, trials) + 0.00005;
        Assert.True(Math.Abs(actual - shown) <= tolerance, $"{what}: {actual:P3} happened, {shown:P2} shown");
    }
}
