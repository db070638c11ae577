/*
 * Starts the game on damaged save files and checks what the player gets. A test writes a save into
 * its own temporary folder, spoils it, starts a GameProcess there and reads the static PlayerData
 * and GameData, the alert, the recorded mails and the files set aside. Two kinds of refusal are
 * kept apart: a file that fails its digest gives the edited alert and no mail, while one that
 * passes but can't be read gives the load alert and a mail. Saves that are merely incomplete must
 * load, and the last test throws random damage at all of this.
 */
using System.Text;
using System.Text.Json.Nodes;
using Drasker.Engine;

namespace Drasker.Game.Tests.Core;

/// <summary>Every broken save gives a clear outcome, keeps the refused file aside, and never stops start-up.</summary>
public sealed class BadSaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test and each theory row, so none of them share a
    /// folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("drasker-bad-").FullName;
    private readonly RecordingMailSender mail = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this still reads the sender that was
    /// set before the test.
    /// </summary>
    private readonly IMailSender previousSender = GameManager.MailSender;

    public BadSaveTests() => GameManager.MailSender = mail;

    public void Dispose()
    {
        // The static sender is restored first, so it is back in place even if deleting the folder
        // throws.
        GameManager.MailSender = previousSender;
        Directory.Delete(folder, recursive: true);
    }

    private string SavePath => Path.Combine(folder, "save.json");

    /// <summary>
    /// The 777 coins tell a loaded save from a new game, which has 0. The edit runs last, so it can
    /// also replace that value.
    /// </summary>
    private void WriteSave(Action<JsonObject>? edit = null)
    {
        var save = StartupTests.BaseSave();
        save["Coins"] = 777;
        edit?.Invoke(save);
        StartupTests.WriteScrambled(folder, save.ToJsonString());
    }

    /// <summary>
    /// Two steps bring the game up to the main screen. The caller owns the process and has to
    /// dispose it before starting another on the same folder.
    /// </summary>
    private GameProcess Start()
    {
        var game = new GameProcess(folder);
        game.Step(2);
        return game;
    }

    private static void AssertRunningNewGame(GameProcess game)
    {
        // The static data must be the very object this manager holds; otherwise the checks below
        // could pass on state left by an earlier game.
        Assert.Same(PlayerData.Data, game.Manager.InspectorSave);
        Assert.Equal(0, PlayerData.Coins);
        Assert.Equal(new[] { 0 }, PlayerData.Draskers.Keys);
        Assert.Equal(0, GameData.MainDraskerSkinIdPair.Key.ID);
        Assert.Equal("0", game.Coins[0].Text);
        Assert.Equal("Shop", game.Title.Text);
    }

    private string[] RejectedCopies() => Directory.GetFiles(folder, "save.rejected-*.json");

    /// <summary>
    /// Each name must match a case of the switch below; one without a case would leave the save
    /// undamaged.
    /// </summary>
    public static TheoryData<string> EditedFiles => new() { "truncated", "random bytes", "one unit changed", "missing preference" };

    [Theory]
    [MemberData(nameof(EditedFiles))]
    public void A_file_that_does_not_match_its_digest_is_reset_with_the_edited_alert(string damage)
    {
        WriteSave();
        var original = File.ReadAllBytes(SavePath);
        switch (damage)
        {
            case "truncated":
                File.WriteAllBytes(SavePath, original[..(original.Length / 2)]);
                break;
            case "random bytes":
                var bytes = new byte[4096];
                new Random(3).NextBytes(bytes);
                File.WriteAllBytes(SavePath, bytes);
                break;
            // Flipping the lowest bit of one character keeps the length the same, so only the
            // digest can give the change away.
            case "one unit changed":
                var text = GeneralizedUtf8.GetString(original).ToCharArray();
                text[20] ^= (char)1;
                File.WriteAllBytes(SavePath, GeneralizedUtf8.GetBytes(new string(text)));
                break;
            // The save itself stays whole here, but without the preferences file it can't be
            // checked, so it counts as edited.
            case "missing preference":
                File.Delete(Path.Combine(folder, "preferences.json"));
                break;
        }
        // Taken after the damage and before the start, to prove that the copy set aside holds
        // exactly the refused bytes.
        var damaged = File.ReadAllBytes(SavePath);

        using var game = Start();

        AssertRunningNewGame(game);
        Assert.Equal(GameManager.EDITED_ALERT, game.AlertText);
        Assert.True(game.Manager.alertAnimation!.IsPlaying);
        Assert.True(game.MainPanel.ActiveSelf);
        Assert.Empty(mail.Mails);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(RejectedCopies())));
    }

    /// <summary>
    /// These files are written with a matching digest, so they pass the first check and fail only
    /// when read. A row gives either an edit to the base save or raw JSON, and raw JSON wins.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>?, string?> UnreadableRecords => new()
    {
        { "invalid json", null, "{\"Coins\":777,\"Draskers\":[" },
        { "unknown main drasker", s => s["MainDrasker"] = new JsonObject { ["Key"] = 999, ["Value"] = 0 }, null },
        { "repeated drasker", s => s["Draskers"]!.AsArray().Add(StartupTests.Drasker(0)), null },
        { "no draskers", s => s.Remove("Draskers"), null },
        { "drasker missing from the catalogue", s => s["Draskers"]!.AsArray().Add(StartupTests.Drasker(500)), null },
        { "wrong type", s => s["Coins"] = "lots", null },
        { "null drasker", s => s["Draskers"]!.AsArray().Add(null), null },
    };

    [Theory]
    [MemberData(nameof(UnreadableRecords))]
    public void A_record_that_cannot_be_read_is_reset_with_the_problem_mail(string problem, Action<JsonObject>? edit, string? rawJson)
    {
        if (rawJson != null)
            StartupTests.WriteScrambled(folder, rawJson);
        else
            WriteSave(edit);

        using var game = Start();

        AssertRunningNewGame(game);
        Assert.Equal(GameManager.LOAD_FAILED_ALERT, game.AlertText);
        var (name, subject, body) = Assert.Single(mail.Mails);
        // Name and subject stay empty; the exception text travels in the body.
        Assert.Equal(("", ""), (name, subject));
        Assert.Contains("Exception", body);
        Assert.Contains("\n", body);
        Assert.Single(RejectedCopies());
        // The label is there to name the row in the test results; this line merely uses the
        // parameter.
        Assert.NotNull(problem);
    }

    [Fact]
    public void The_mail_names_the_record_when_one_was_read_and_nothing_when_none_was()
    {
        // A repeated drasker is valid JSON, so a record is read before it is refused and the
        // mail's last line names it. The second file below never yields a record, so that line
        // stays empty.
        WriteSave(s => s["Draskers"]!.AsArray().Add(StartupTests.Drasker(0)));
        using (Start())
            Assert.EndsWith("\nSave", mail.Mails[0].Body);

        StartupTests.WriteScrambled(folder, "not json");
        using (Start())
            Assert.EndsWith("\n", mail.Mails[1].Body);
    }

    [Fact]
    public void Missing_and_extra_keys_load_with_empty_fields()
    {
        WriteSave(s =>
        {
            s.Remove("Gems");
            s.Remove("Stats");
            s.Remove("TrophyRoadRewardsStates");
            s.Remove("MainDrasker");
            s["FutureFeature"] = new JsonObject { ["x"] = 1 };
        });
        using var game = Start();
        Assert.Equal("", game.AlertText);
        Assert.Empty(mail.Mails);
        Assert.Equal((777, 0), (PlayerData.Coins, PlayerData.Gems));
        // Removed parts are filled in again: Stats gets its 9 entries, and the reward states are
        // sized by the number of reward items in the catalogue.
        Assert.Equal(9, PlayerData.Data.Stats.Count);
        Assert.Equal(GameData.Config.RewardItems.Items.Count, PlayerData.Data.TrophyRoadRewardsStates.Length);
        Assert.Equal(0, GameData.MainDraskerSkinIdPair.Key.ID);
        Assert.Empty(RejectedCopies());
    }

    [Fact]
    public void A_main_drasker_that_is_not_owned_falls_back_to_an_owned_one()
    {
        // Drasker 3 exists in the catalogue but isn't owned, so the save is kept and only the
        // choice is replaced. The skin falls back with it, from 1 to 0. An ID that the catalogue
        // lacks, such as 999 above, gets the whole save refused.
        WriteSave(s => s["MainDrasker"] = new JsonObject { ["Key"] = 3, ["Value"] = 1 });
        using var game = Start();
        Assert.Equal((0, 0), (GameData.MainDraskerSkinIdPair.Key.ID, GameData.MainDraskerSkinIdPair.Value));
        Assert.Equal(777, PlayerData.Coins);
        Assert.Equal("1", game.Power.Text);
    }

    [Fact]
    public void A_save_killed_between_any_two_steps_of_the_write_comes_back_old_or_new()
    {
        // Each round writes the 777 save again, then breaks the next write at one chosen step, so
        // every step of the enum gets its turn.
        foreach (var step in Enum.GetValues<SaveWriteStep>())
        {
            WriteSave();
            using (var game = Start())
            {
                PlayerData.Coins = 999;
                // The exception stands for the process dying: the files stay as the earlier steps
                // left them. Save is called without a catch, so it must not let the exception out.
                game.Manager.Store!.BeforeStep = s =>
                {
                    if (s == step)
                        throw new IOException("killed");
                };
                game.Manager.Save();
            }
            using (var next = Start())
            {
                // Both amounts are right, depending on the step. What must not happen is a
                // half-written state that the next start refuses, hence the two alert checks.
                Assert.Contains(PlayerData.Coins, new[] { 777, 999 });
                Assert.NotEqual(GameManager.EDITED_ALERT, next.AlertText);
                Assert.NotEqual(GameManager.LOAD_FAILED_ALERT, next.AlertText);
            }
        }
        Assert.Empty(mail.Mails);
    }

    [Fact]
    public void Thousands_of_mutated_saves_never_stop_start_up()
    {
        // A fixed seed makes each run produce the same mutations, so a failure can be repeated.
        var random = new Random(20260203);
        var baseJson = StartupTests.BaseSave();
        // A second drasker, a skin entry and cooldowns give the mutations more kinds of data to
        // hit.
        baseJson["Draskers"]!.AsArray().Add(StartupTests.Drasker(7));
        baseJson["Skins"] = new JsonArray(new JsonObject { ["draskerID"] = 0, ["skinID"] = 1 });
        baseJson["MinigameCooldown"] = new JsonArray("2026-01-01 10:00:00", "", "", "", "");
        var text = baseJson.ToJsonString();
        var loader = new CachedLoader(new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));
        var streaming = Path.Combine(folder, "streaming");
        Directory.CreateDirectory(streaming);
        int crashes = 0;
        var outcomes = new Dictionary<string, int>();
        for (int i = 0; i < 2000; i++)
        {
            var mutated = Mutate(text, random);
            // Clears what the previous round left, including rejected copies. GetFiles lists only
            // files directly in the folder, so the streaming directory stays.
            foreach (var f in Directory.GetFiles(folder))
                File.Delete(f);
            StartupTests.WriteScrambled(folder, mutated);
            // Every fourth round overwrites the save with plain text, while the digest still
            // belongs to the scrambled one. That sends 500 of the 2000 rounds down the edited
            // path.
            if (i % 4 == 3)
                File.WriteAllBytes(SavePath, Encoding.UTF8.GetBytes(mutated));
            using var log = Log.Capture();
            var game = new GameProcess(folder, streaming: streaming, resources: loader);
            try
            {
                game.Step(1);
                // A start counts only if the data is published, the main drasker is owned and no
                // failure was logged. The log is searched because a logged failure would not reach
                // the test as an exception.
                bool started = ReferenceEquals(PlayerData.Data, game.Manager.InspectorSave)
                    && PlayerData.Draskers.ContainsKey(GameData.MainDraskerSkinIdPair.Key.ID)
                    && !log.Lines.Any(l => l.Contains(" failed: ", StringComparison.Ordinal));
                if (!started)
                    crashes++;
                // The first ten characters of the alert are enough to group the rounds by outcome.
                var outcome = game.AlertText.Length == 0 ? "loaded" : game.AlertText[..10];
                outcomes[outcome] = outcomes.GetValueOrDefault(outcome) + 1;
            }
            finally
            {
                game.Dispose();
            }
        }
        Assert.Equal(0, crashes);
        // Fewer than three outcomes would mean that the mutations hardly vary what start-up has to
        // deal with, and the zero crashes would prove little.
        Assert.True(outcomes.Count >= 3, string.Join(", ", outcomes));
    }

    /// <summary>
    /// Makes one to four random edits, each working on the result of the one before. It stops early
    /// when two or fewer characters are left, so there is always a position to pick.
    /// </summary>
    private static string Mutate(string text, Random random)
    {
        var chars = new StringBuilder(text);
        int edits = 1 + random.Next(4);
        for (int e = 0; e < edits && chars.Length > 2; e++)
        {
            int at = random.Next(chars.Length);
            switch (random.Next(7))
            {
                case 0:
                    // Removes up to 8 characters, but not past the end: at position 5 of 8, no
                    // more than 3 go.
                    chars.Remove(at, Math.Min(1 + random.Next(8), chars.Length - at));
                    break;
                case 1:
                    const string tokens = "{}[],:\"-0123456789.eE\\nulltrue";
                    chars.Insert(at, tokens[random.Next(tokens.Length)]);
                    break;
                case 2:
                    chars[at] = (char)random.Next(32, 0x3000);
                    break;
                case 3:
                    // The first number is one below the smallest int; the second is too large even
                    // for a 64-bit integer.
                    chars.Insert(at, random.Next(2) == 0 ? "-2147483649" : "99999999999999999999");
                    break;
                case 4:
                    // Copies a piece of up to 40 characters to a random place, which can repeat
                    // keys or break the nesting.
                    int len = Math.Min(1 + random.Next(40), chars.Length - at);
                    chars.Insert(random.Next(chars.Length), chars.ToString(at, len));
                    break;
                case 5:
                    // The second choice is a string holding half of a surrogate pair, which is not
                    // valid Unicode text.
                    chars.Insert(at, random.Next(2) == 0 ? "null" : "\"\uD800\"");
                    break;
                default:
                    var s = chars.ToString();
                    // Looks for the first digit from the chosen position on and swaps it for a
                    // random one, so the JSON often stays valid with a wrong number. If no digit
                    // follows, this edit does nothing.
                    int digit = s.IndexOfAny("0123456789".ToCharArray(), at);
                    if (digit >= 0)
                        chars[digit] = (char)('0' + random.Next(10));
                    break;
            }
        }
        return chars.ToString();
    }

    /// <summary>The shipped catalogue read once, so a fuzz run does not re-read the files thousands of times.</summary>
    private sealed class CachedLoader(IResourceLoader inner) : IResourceLoader
    {
        private readonly Dictionary<string, object> cache = [];

        /// <summary>
        /// Hands out a new list each time, so a game that adds or removes entries doesn't change
        /// the cached one. The entries themselves are shared between rounds. A folder must be asked
        /// for with the same T each time, or the cast fails.
        /// </summary>
        public List<T> LoadAll<T>(string folder) => new((List<T>)Get(folder, () => inner.LoadAll<T>(folder)));

        /// <summary>
        /// The leading slash keeps the key of a single resource apart from a folder of the same
        /// name.
        /// </summary>
        public T Load<T>(string name) => (T)Get("/" + name, () => inner.Load<T>(name)!);

        /// <summary>
        /// The assignment both stores the loaded value and returns it. If the load throws, nothing
        /// is stored and the next call tries again.
        /// </summary>
        private object Get(string key, Func<object> load) => cache.TryGetValue(key, out var value) ? value : cache[key] = load();
    }
}
