/*
 * Drives the history screen through a headless game and checks its labels and rows against the
 * journal's records. StartWith prepares a matching save and journal and reloads the scene over
 * them; OpenFromProfile then takes the player's route to the screen. The tests cover the first
 * build, scrolling through reused rows, and the refresh when the screen is shown again. Records
 * are stored oldest first but shown newest first, so expectations count from the end of the list.
 */
using System.Numerics;
using Drasker.Engine;
using Drasker.Game.History;
using Drasker.Game.Tests.Boxes;

namespace Drasker.Game.Tests.History;

/// <summary>The history screen in the whole game's scene, reached from the profile, with a journal made beforehand.</summary>
public class HistoryScreenTests
{
    private const string Rows = "Canvas/History/List/Viewport/Rows";

    /// <summary>The game started over a save whose counters hold <paramref name="openings"/> sample openings, and that journal.</summary>
    private static HeadlessDriver StartWith(int openings, out List<OpeningRecord> records)
    {
        // The game is started once to get its folders, clock and loaded game data, which the save
        // and journal below are made with. The files must be written before the reload that reads
        // them.
        var driver = GameSceneBoxTests.StartGame();
        records = SampleJournal.Make(openings, seed: 11, new DateTime(2026, 12, 1, 9, 0, 0), out var counts);
        var persistent = driver.Folders.PersistentDataPath;
        var save = new Save(GameData.Config.RewardItems.Items.Count) { Nickname = "Tester", Language = Languages.EN, DraskPassVersion = GameData.DraskPassVersion };
        save.Draskers.Add(new DraskerSave(0));
        // The counters have to match the sample, because the game drops journal entries that the
        // save does not account for.
        save.Stats = [.. counts, 0, 0, 0, 0, 0];
        new SaveStore(Path.Combine(persistent, "save.json"), driver.Host.Preferences, driver.Clock).Write(Encryption.EncryptDecrypt(SaveSerializer.ToJson(save)));
        new JournalFile(Path.Combine(persistent, OpeningJournal.FILE_NAME), driver.Clock).Write(records);
        // PlayerData is static and outlives the scene, so it is cleared before the reload to let
        // the new save take its place.
        PlayerData.ResetForTests();
        driver.Host.ReloadScene();
        driver.Step(5);
        GameSceneBoxTests.ShowMainScreen(driver);
        return driver;
    }

    private static void OpenFromProfile(HeadlessDriver driver)
    {
        driver.Click("Canvas/MainPanel/Header/Avatar/Button");
        driver.Step();
        driver.Click("Canvas/Profile/HistoryButton");
        driver.Step(2);
    }

    [Fact]
    public void The_screen_is_built_on_first_open_from_the_profile_lists_the_newest_first_and_Escape_goes_back_to_the_profile()
    {
        using var driver = StartWith(5, out var records);
        // The object must be missing until the first visit, which shows that the screen is built
        // on demand and not with the scene.
        Assert.False(driver.Exists("Canvas/History"));
        OpenFromProfile(driver);

        Assert.True(driver.IsActive("Canvas/History"));
        Assert.Equal("5 openings", driver.Label("Canvas/History/List/Count"));
        Assert.False(driver.IsActive("Canvas/History/List/Viewport/Empty"));
        var newest = records[^1];
        Assert.Equal(GameData.Boxes[newest.Box].GetName(), driver.Label(Rows + "/Row0/Name"));
        Assert.StartsWith(HistoryRow.FormatTime(newest.Time, "yyyy-MM-dd HH:mm"), driver.Label(Rows + "/Row0/Time"));
        Assert.Equal(newest.Total(DropQueueElements.Coin).ToString(), driver.Label(Rows + "/Row0/Chip0/Amount"));
        // Five openings fill rows 0 to 4, so row 5 must be inactive or the list would show an
        // opening that does not exist.
        Assert.True(driver.IsActive(Rows + "/Row4"));
        Assert.False(driver.IsActive(Rows + "/Row5"));
        int got = records.Sum(r => r.Count(DropKinds.IsNewDrasker));
        Assert.StartsWith($"{got} got · ", driver.Label("Canvas/History/Luck/Chart0/Area/Figures"));

        driver.PressKey(Key.Escape);
        driver.Step(2);
        Assert.False(driver.IsActive("Canvas/History"));
        Assert.True(driver.IsActive("Canvas/Profile"));
    }

    [Fact]
    public void A_thousand_openings_scroll_with_the_wheel_and_a_drag_through_a_handful_of_reused_rows()
    {
        using var driver = StartWith(1000, out var records);
        OpenFromProfile(driver);
        var screen = driver.Get<HistoryScreen>("Canvas/History");
        Assert.Equal("1000 openings", driver.Label("Canvas/History/List/Count"));
        // The bound is on rows built, not rows visible: a list that made one row per opening would
        // have 1000 here.
        Assert.True(screen.rows.Length <= 12, $"{screen.rows.Length} rows are built for the list");

        driver.Scroll("Canvas/History/List/Viewport", -5);
        driver.Step(2);
        // Index is the opening a row currently shows, with 0 the newest, so the smallest index
        // among active rows is the top of the visible part.
        int first = screen.rows.Where(r => r.GameObject.ActiveSelf).Min(r => r.Index);
        Assert.True(first >= 3, $"five wheel notches down show opening {first} at the top");
        AssertRowsShowTheirOpenings(driver, screen, records);

        driver.Drag("Canvas/History/List/Viewport", new Vector2(0, 900));
        driver.StepSeconds(1);
        int later = screen.rows.Where(r => r.GameObject.ActiveSelf).Min(r => r.Index);
        // The comparison is with the position after the wheel, so the drag has to move the list
        // further by itself.
        Assert.True(later > first + 5, $"a drag up moved the list from opening {first} to {later}");
        AssertRowsShowTheirOpenings(driver, screen, records);
    }

    /// <summary>
    /// Checks that reused rows were both moved and refilled; a row that was only moved would still
    /// show its former opening's name and coins.
    /// </summary>
    private static void AssertRowsShowTheirOpenings(HeadlessDriver driver, HistoryScreen screen, List<OpeningRecord> records)
    {
        foreach (var row in screen.rows.Where(r => r.GameObject.ActiveSelf))
        {
            // Row indexes run backwards through the records: with 1000 records, index 3 is
            // records[996].
            var record = records[records.Count - 1 - row.Index];
            // A row sits at its index times the pitch below the top, so index 4 with a pitch of
            // 100 would be at -400.
            Assert.Equal(-row.Index * screen.rowPitch, row.Transform.AnchoredPosition.Y);
            Assert.Equal(GameData.Boxes[record.Box].GetName(), row.boxName.Text);
            Assert.Equal(record.Total(DropQueueElements.Coin).ToString(), row.chipAmounts[0].Text);
        }
    }

    [Fact]
    public void With_no_opening_the_screen_says_so_and_a_new_opening_appears_when_it_is_shown_again()
    {
        using var driver = StartWith(0, out _);
        OpenFromProfile(driver);
        Assert.True(driver.IsActive("Canvas/History/List/Viewport/Empty"));
        Assert.Equal(Localization.Translate["TID_HISTORY_LUCK_WAITING"], driver.Label("Canvas/History/Luck/Verdict"));

        // The screen has already been built empty at this point. Leaving it and adding an opening
        // tests that showing it again refreshes the list.
        driver.PressKey(Key.Escape);
        driver.Step();
        PlayerData.Coins = 1000;
        OpenCase.Instance!.Open(GameData.Boxes[(int)BoxTypes.Big]);
        // No drop is tapped here: SettleAll and CloseBox finish the opening without playing it
        // through.
        OpenCase.Instance.SettleAll();
        OpenCase.Instance.CloseBox();
        driver.Step();
        Navigator.Instance!.Open(HistoryBuilder.SCREEN);
        driver.Step();
        // A single opening also needs the singular form of the label.
        Assert.Equal("1 opening", driver.Label("Canvas/History/List/Count"));
        Assert.Equal(GameData.Boxes[(int)BoxTypes.Big].GetName(), driver.Label(Rows + "/Row0/Name"));
    }
}
