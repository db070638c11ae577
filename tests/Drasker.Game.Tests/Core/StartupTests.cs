/*
 * Starts the whole game on a headless host and checks what a player would find: the first screen,
 * the language, the header labels, saving and restoring, the repair of older saves, the network
 * probe and alerts. Start builds a GameProcess over the test's temporary folder and steps it;
 * disposing that process and starting another plays a restart, with progress carried by the files
 * in the folder. Tests that need a prepared save call WriteValidSave before the game is built,
 * because the save is read during start-up.
 */
using System.Text.Json.Nodes;
using Drasker.Engine;

namespace Drasker.Game.Tests.Core;

public sealed class StartupTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance per test case, so each case has its own folder, which outlives
    /// the single GameProcess and holds save.json and preferences.json.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("drasker-start-").FullName;
    private readonly RecordingMailSender mail = new();
    /// <summary>
    /// Field initializers run before the constructor body, so this captures the sender in place
    /// before the recorder replaces it. The sender is static and has to be put back in Dispose.
    /// </summary>
    private readonly IMailSender previousSender = GameManager.MailSender;

    public StartupTests() => GameManager.MailSender = mail;

    public void Dispose()
    {
        GameManager.MailSender = previousSender;
        // By now the using in the test body has ended its game, so no process is left working in
        // the folder.
        Directory.Delete(folder, recursive: true);
    }

    private GameProcess Start(string? language = "en", IWebClient? web = null, Dictionary<string, string>? settings = null)
    {
        var game = new GameProcess(folder, language, web: web, settings: settings);
        // The GameProcess constructor steps no frames, and start-up goes on during these two.
        // Anything that must be in place earlier has to be set between the two calls, as the
        // developer button test does.
        game.Step(2);
        return game;
    }

    [Fact]
    public void A_first_start_makes_a_new_game_and_shows_the_nickname_screen()
    {
        using var game = Start("uk");
        // Starting alone writes no file; the first one comes with a pause or a quit.
        Assert.False(File.Exists(game.SavePath));
        Assert.False(game.MainPanel.ActiveSelf);
        Assert.True(game.NamePanel.ActiveSelf);
        Assert.Equal(Languages.RU, PlayerData.Data.Language);
        // The label's Translator holds the key TID_SHOP, so this text shows that the table of the
        // chosen language was loaded and applied.
        Assert.Equal("Магазин", game.Title.Text);
        Assert.Equal(["0", "0"], game.Coins.Select(c => c.Text));
        Assert.Equal("1", game.Level.Text);
        Assert.Equal("1", game.Power.Text);
        // A new game begins with 5 trophies, which count in the sum of 45 expected after a restart
        // below.
        Assert.Equal(5, PlayerData.Trophies);
        Assert.Equal(0, GameData.MainDraskerSkinIdPair.Key.ID);
        Assert.Equal(GameData.DraskPassVersion, PlayerData.Data.DraskPassVersion);
        Assert.Same(PlayerData.Data, game.Manager.InspectorSave);
        Assert.Empty(mail.Mails);
    }

    /// <summary>
    /// A code without a case of its own, such as pt or ja, ends at EN.
    /// </summary>
    [Theory]
    [InlineData("be", Languages.RU)]
    [InlineData("ru", Languages.RU)]
    [InlineData("fr", Languages.FR)]
    [InlineData("de", Languages.DE)]
    [InlineData("es", Languages.ES)]
    [InlineData("tr", Languages.TR)]
    [InlineData("pt", Languages.EN)]
    [InlineData("ja", Languages.EN)]
    public void The_first_language_follows_the_device(string device, Languages expected) =>
        Assert.Equal(expected, GameManager.LanguageOf(device));

    [Theory]
    [InlineData("uk_UA.UTF-8", Languages.RU)]
    [InlineData("de-AT", Languages.DE)]
    [InlineData("pt_BR", Languages.EN)]
    public void The_language_setting_takes_a_locale_as_the_desktop_writes_it(string setting, Languages expected)
    {
        // The device says fr, so RU, DE or EN can only come from the setting. What follows the
        // underscore or hyphen is ignored: uk_UA.UTF-8 counts as uk.
        using var game = Start("fr", settings: new() { ["SystemLanguage"] = setting });
        Assert.Equal(expected, PlayerData.Data.Language);
    }

    [Fact]
    public void The_header_labels_follow_the_counters()
    {
        using var game = Start();
        PlayerData.Coins = 1234;
        PlayerData.Gems = 56;
        PlayerData.Level = 7;
        // No frame is stepped after the counters change, so the labels have to be updated by the
        // setters themselves.
        Assert.Equal(["1234", "1234"], game.Coins.Select(c => c.Text));
        Assert.Equal("56", game.Gems.Text);
        Assert.Equal("7", game.Level.Text);
        PlayerData.Draskers[0].Level = 4;
        PlayerData.Draskers[0].Trophies = 20;
        // The power label shows the level of the main drasker, and the trophies set after it leave
        // the 4 alone.
        Assert.Equal("4", game.Power.Text);
    }

    [Fact]
    public void Progress_saved_at_quit_comes_back_at_the_next_start_on_the_main_screen()
    {
        // The inner scope disposes the first game before the second is built. The GameProcess
        // constructor resets PlayerData, so the values checked below can only have come from disk.
        using (var first = Start())
        {
            PlayerData.Coins = 250;
            PlayerData.Gems = 12;
            PlayerData.Level = 3;
            PlayerData.LevelProgress = 7;
            PlayerData.Data.Nickname = "Дракон 🐉";
            var second = new DraskerSave(5) { Level = 4, Points = 30 };
            PlayerData.Draskers[5] = second;
            second.Trophies = 40;
            second.Skins[1] = true;
            // The second part of the pair is the skin index, 1, which was marked as owned just
            // above.
            GameData.MainDraskerSkinIdPair = new Pair<Drasker, int>(GameData.DraskersDictionary[5], 1);
            PlayerData.MinigameCooldown[1] = new DateTime(2026, 2, 3, 11, 30, 15);
            PlayerData.SkinsSave.Add(new SkinSave(0, 1));
            first.Quit();
        }

        using var game = Start();
        Assert.True(game.MainPanel.ActiveSelf);
        Assert.False(game.NamePanel.ActiveSelf);
        Assert.Equal(("250", "12", "3"), (game.Coins[0].Text, game.Gems.Text, game.Level.Text));
        Assert.Equal(7, PlayerData.LevelProgress);
        // The 5 trophies of a new game plus the 40 of drasker 5; the maximum has risen with the
        // sum.
        Assert.Equal(45, PlayerData.Trophies);
        Assert.Equal(45, PlayerData.MaxTrophies);
        Assert.Equal("Дракон 🐉", PlayerData.Data.Nickname);
        Assert.Equal((5, 1), (GameData.MainDraskerSkinIdPair.Key.ID, GameData.MainDraskerSkinIdPair.Value));
        // Power follows the restored main drasker 5 at level 4, not drasker 0.
        Assert.Equal("4", game.Power.Text);
        Assert.Equal((4, 30), (PlayerData.Draskers[5].Level.Value, PlayerData.Draskers[5].Points.Value));
        Assert.Equal(new DateTime(2026, 2, 3, 11, 30, 15), PlayerData.MinigameCooldown[1]);
        // A cooldown that was never set comes back as the earliest time.
        Assert.Equal(DateTime.MinValue, PlayerData.MinigameCooldown[0]);
        Assert.Equal(new[] { 0, 5 }, PlayerData.Draskers.Keys);
        Assert.Single(PlayerData.SkinsSave);
        Assert.Equal("", game.AlertText);
    }

    [Fact]
    public void A_save_longer_than_60000_code_units_with_a_non_latin_nickname_comes_back_whole()
    {
        List<string> codes;
        using (var first = Start())
        {
            PlayerData.Data.Nickname = "ドラゴン 龍 Ёжик çğüş 🐉";
            // 2500 markers take the JSON past 60000 code units, which the assertion below confirms
            // before the save is written.
            for (int i = 0; i < 2500; i++)
                PlayerData.Data.RedeemedCodes.Add(GameData.ToSHA256($"CODE-{i}"));
            // Copied, because the next start resets PlayerData and the expected list has to
            // survive that.
            codes = [.. PlayerData.Data.RedeemedCodes];
            Assert.True(SaveSerializer.ToJson(PlayerData.Data).Length > 60000);
            PlayerData.Coins = 31;
            first.Quit();
        }
        // Has to run before the next Start, while PlayerData still holds the first game's record.
        // It proves that the scrambled text contains surrogate code units; .NET's default UTF-8
        // encoding replaces unpaired ones, so storage must keep each unit exactly.
        Assert.Contains(Encryption.EncryptDecrypt(SaveSerializer.ToJson(PlayerData.Data)), char.IsSurrogate);

        using var game = Start();
        Assert.Equal("", game.AlertText);
        Assert.Equal("ドラゴン 龍 Ёжик çğüş 🐉", PlayerData.Data.Nickname);
        Assert.Equal(codes, PlayerData.Data.RedeemedCodes);
        Assert.Equal(31, PlayerData.Coins);
    }

    [Fact]
    public void The_atlas_key_comes_from_the_settings()
    {
        // The value must arrive unchanged in the static KEY by the time the start-up frames are
        // over.
        using var game = Start(settings: new() { ["AtlasKey"] = "0123456789ABCDEF0123456789ABC" });
        Assert.Equal("0123456789ABCDEF0123456789ABC", GameData.KEY);
    }

    [Fact]
    public void A_restart_deletes_the_save_and_starts_a_new_game_in_a_new_scene()
    {
        using var game = Start();
        PlayerData.Coins = 80;
        // Pausing writes a save, so DeleteSave has a file to remove.
        game.Manager.OnApplicationPause(true);
        // Reloading builds new labels and overwrites game.Coins, so the old label is kept to see
        // whether it still reacts.
        var oldCoins = game.Coins[0];

        game.Manager.DeleteSave();
        game.Host.ReloadScene();
        game.Step(3);

        Assert.False(File.Exists(game.SavePath));
        Assert.NotSame(oldCoins, game.Coins[0]);
        Assert.True(game.NamePanel.ActiveSelf);
        Assert.Equal("0", game.Coins[0].Text);
        PlayerData.Coins = 3;
        Assert.Equal("3", game.Coins[0].Text);
        // The count went to 0 and then 3 while the old label stayed at 80: a manager of a cleared
        // scene must stop following the counters, or it would write to dead labels.
        Assert.Equal("80", oldCoins.Text);
        Assert.Same(game.Manager, GameManager.Instance);
    }

    [Fact]
    public void Pausing_and_resuming_write_the_file_each_time()
    {
        using var game = Start();
        game.Manager.OnApplicationPause(true);
        var firstDigest = game.Preferences.GetString("SHA_KEY");
        // The changed coins make the second file differ, so an equal digest would mean that
        // resuming wrote nothing.
        PlayerData.Coins = 9;
        game.Manager.OnApplicationPause(false);
        Assert.NotEqual(firstDigest, game.Preferences.GetString("SHA_KEY"));
        // SHA_KEY is the digest of the bytes as they lie on disk, after scrambling, so file and
        // digest have to change together.
        Assert.Equal(Encryption.ComputeSha256(File.ReadAllBytes(game.SavePath)), game.Preferences.GetString("SHA_KEY"));
    }

    [Fact]
    public void The_window_losing_focus_writes_the_save()
    {
        using var game = Start();
        PlayerData.Coins = 41;
        // Goes through the host, unlike the direct calls in the previous test, and so also checks
        // that the manager is told about the lost focus.
        game.Host.SetPaused(true);
        var digest = game.Preferences.GetString("SHA_KEY");
        Assert.True(File.Exists(game.SavePath));
        Assert.Equal(Encryption.ComputeSha256(File.ReadAllBytes(game.SavePath)), digest);

        PlayerData.Coins = 42;
        game.Host.SetPaused(false);
        Assert.NotEqual(digest, game.Preferences.GetString("SHA_KEY"));
    }

    [Fact]
    public void An_older_pass_season_is_reset_and_nothing_else()
    {
        WriteValidSave(save =>
        {
            // One behind the current season, 9. That difference alone clears the pass level,
            // reward count, tokens, premium flag and claimed rewards, while the 500 coins lie
            // outside the pass and stay.
            save["DraskPassVersion"] = 8;
            save["DraskPassLevel"] = 12;
            save["DraskPassLastRewardCount"] = 2;
            save["PremiumDraskPass"] = true;
            save["Tokens"] = 70;
            save["Coins"] = 500;
            save["DraskPassRewardStates"] = new JsonObject { ["ClaimedPremiumRewards"] = new JsonArray(1, 2), ["ClaimedFreeRewards"] = new JsonArray(0) };
        });
        using var game = Start();
        Assert.Equal((0, 0, 0), (PlayerData.DraskPassLevel, PlayerData.DraskPassLastRewardCount, PlayerData.Tokens));
        Assert.False(PlayerData.Data.PremiumDraskPass);
        Assert.Empty(PlayerData.Data.DraskPassRewardStates.ClaimedPremiumRewards);
        Assert.Equal(9, PlayerData.Data.DraskPassVersion);
        Assert.Equal(500, PlayerData.Coins);
    }

    [Fact]
    public void Short_and_long_lists_of_a_save_are_fitted_to_the_catalogue()
    {
        WriteValidSave(save =>
        {
            // Three entries for five places: the two missing ones are filled with the earliest
            // time, and the one in the middle keeps its position.
            save["MinigameCooldown"] = new JsonArray("", "2026-02-03 12:00:00", "");
            var bolt = save["Draskers"]![0]!;
            // Eight flags for a drasker with two skins: the surplus is cut off. The single flag of
            // drasker 1 below is padded with false to three.
            bolt["Skins"] = new JsonArray(true, false, true, true, true, true, true, true);
            var pebble = Drasker(1);
            pebble["Skins"] = new JsonArray(true);
            save["Draskers"]!.AsArray().Add(pebble);
        });
        // Capture has to begin before Start, as the expected line is logged while the save is
        // loaded.
        using var log = Log.Capture();
        using var game = Start();
        Assert.Equal(5, PlayerData.MinigameCooldown.Length);
        Assert.Equal(new DateTime(2026, 2, 3, 12, 0, 0), PlayerData.MinigameCooldown[1]);
        Assert.Equal(DateTime.MinValue, PlayerData.MinigameCooldown[3]);
        Assert.Equal([true, false], PlayerData.Draskers[0].Skins);
        Assert.Equal([true, false, false], PlayerData.Draskers[1].Skins);
        Assert.Contains("TID_DRASKER_PEBBLE 2", log.Lines);
    }

    [Fact]
    public void Ability_lists_of_a_save_are_fitted_so_a_level_7_drasker_can_still_win_its_gadget()
    {
        WriteValidSave(save =>
        {
            var bolt = save["Draskers"]![0]!;
            bolt["_level"] = 7;
            // One flag is padded with false to two, which leaves slot 1 to be won. Of the three
            // star power flags the last is cut off, so its true is lost.
            bolt["Gadget"] = new JsonArray(true);
            bolt["StarPower"] = new JsonArray(false, false, true);
        });
        using var game = Start();
        var bolt = PlayerData.Draskers[0];
        Assert.Equal([true, false], bolt.Gadget);
        Assert.Equal([false, false], bolt.StarPower);
        // Without the padding the list would hold nothing but true, and the drasker would never be
        // offered its second gadget.
        Assert.Equal([0], GameData.GetAbleGadgetIDs().Select(d => d.ID));
        Assert.Equal(1, GameData.DraskersDictionary[0].GetLockedGadgetID());
    }

    [Fact]
    public void The_probe_sets_the_network_state_and_the_pop_up_follows_it()
    {
        var web = new SwitchableWeb();
        using var game = Start(web: web, settings: new() { ["ProbeUrl"] = "https://probe.test/" });
        var popUp = game.Manager.noInternetPopUp!;
        Assert.False(GameData.NetworkEnable);
        Assert.True(popUp.ActiveSelf);
        // Start-up sends one probe at once, and its connection error is what leaves the pop-up
        // showing.
        Assert.Equal(["https://probe.test/"], web.Probes);

        web.Online = true;
        // Frames of 61 seconds let the wait before the next probe pass within two steps. The limit
        // on the frame time is raised too, or it would cut them short.
        game.Host.Time.MaxDeltaTime = 61f;
        ((HeadlessBackend)game.Host.Backend).FrameSeconds = 61f;
        game.Step(2);
        Assert.True(GameData.NetworkEnable);
        Assert.False(popUp.ActiveSelf);
        Assert.Equal(2, web.Probes.Count);

        web.Online = false;
        // A 503 is completed as a ProtocolError, a reply that did arrive, so unlike a
        // ConnectionError it leaves the network marked as enabled.
        web.Status = 503;
        game.Step(1);
        Assert.True(GameData.NetworkEnable);
    }

    [Fact]
    public void The_developer_nickname_shows_the_developer_button()
    {
        WriteValidSave(save => save["Nickname"] = "tester");
        // Built without Start, because the button must be on the manager before the first frames,
        // in which the nickname is compared.
        using var game = new GameProcess(folder, settings: new() { ["DeveloperNickname"] = "tester" });
        var button = game.Host.Scene.Create("DeveloperButton");
        button.SetActive(false);
        game.Manager.developerMenuButton = button;
        game.Step(2);
        Assert.True(button.ActiveSelf);
    }

    [Fact]
    public void An_alert_replaces_the_last_one_and_plays_from_the_start()
    {
        using var game = Start();
        var line = game.Manager.alertAnimation!;
        GameManager.Alert("first");
        game.Step(60);
        GameManager.Alert("second");
        Assert.Equal("second", game.AlertText);
        Assert.True(line.IsPlaying);
        game.Step(30);
        // Had the line gone on from the first alert it would be 90 frames in by now; a restarted
        // one is at 30 and fully opaque.
        Assert.Equal(1f, line.GetComponent<CanvasGroup>()!.Alpha);
        game.Step(200);
        Assert.False(line.IsPlaying);
        Assert.Equal(0f, line.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_long_alert_stays_long_enough_to_read()
    {
        using var game = Start();
        var line = game.Manager.alertAnimation!;
        GameManager.Alert(GameManager.EDITED_ALERT);
        game.Step(200);
        // The time shown grows with the text: this line is still opaque after 200 frames and over
        // by 400, while the short alert above had ended 230 frames after it was raised.
        Assert.Equal(1f, line.GetComponent<CanvasGroup>()!.Alpha);
        game.Step(200);
        Assert.False(line.IsPlaying);
    }

    /// <summary>
    /// A level 1 drasker with the first of two skins owned, under the key names the serializer
    /// writes. Each call builds new nodes, which matters because a JsonNode can have only one
    /// parent.
    /// </summary>
    internal static JsonObject Drasker(int id) => new()
    {
        ["_points"] = 0, ["_id"] = id, ["_level"] = 1, ["_trophies"] = 0,
        ["StarPower"] = new JsonArray(false, false), ["Gadget"] = new JsonArray(false, false),
        ["Skins"] = new JsonArray(true, false), ["StarPowerID"] = 0, ["GadgetID"] = 0, ["SkinPointer"] = 0,
    };

    /// <summary>A save as the game writes it (scrambled, with its digest), changed by <paramref name="edit"/>.</summary>
    private void WriteValidSave(Action<JsonObject> edit)
    {
        var save = BaseSave();
        // The edit changes plain JSON before scrambling and digest, so even odd values reach the
        // game in a file that passes as its own.
        edit(save);
        WriteScrambled(folder, save.ToJsonString());
    }

    internal static JsonObject BaseSave()
    {
        TestCatalogue.LoadShippedCatalogue();
        // Version 9 is the current season, so the pass is left alone unless an edit lowers it.
        var record = new Save(0) { DraskPassVersion = 9, Nickname = "Player" };
        var json = JsonNode.Parse(SaveSerializer.ToJson(record))!.AsObject();
        // Replaces the list as a whole, so a test finds exactly one drasker, id 0, at index 0.
        json["Draskers"] = new JsonArray(Drasker(0));
        return json;
    }

    internal static void WriteScrambled(string folder, string json)
    {
        // The same preferences file that GameProcess opens in this folder. It must be written
        // before the game is built, since the digest has to be there when the save is read.
        var prefs = new FilePreferences(Path.Combine(folder, "preferences.json"));
        new SaveStore(Path.Combine(folder, "save.json"), prefs, new ManualClock(DateTime.UnixEpoch)).Write(Encryption.EncryptDecrypt(json));
    }

    /// <summary>
    /// A web client whose answers a test can change between frames, with a record of each probe it
    /// receives.
    /// </summary>
    private sealed class SwitchableWeb : IWebClient
    {
        private readonly NullWebClient files = new();
        public bool Online;
        public int Status = 200;
        public List<string> Probes { get; } = [];

        public WebRequest Get(string url)
        {
            // Anything but https goes to the plain client, so start-up can read its files and
            // Probes lists network requests alone.
            if (!url.StartsWith("https://", StringComparison.Ordinal))
                return files.Get(url);
            Probes.Add(url);
            var request = new WebRequest(url);
            // Any status other than 200 counts as a reply even when Online is false: false with
            // 503 gives a ProtocolError, while false with 200 gives a ConnectionError with status
            // 0.
            if (Online || Status != 200)
                request.Complete(Status >= 400 ? WebResult.ProtocolError : WebResult.Success, Status, []);
            else
                request.Complete(WebResult.ConnectionError, 0, [], "unreachable");
            // Already completed when it is returned, so the outcome does not depend on how many
            // frames a reply takes.
            return request;
        }

        public WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields) => Get(url);
    }
}
