using SkiaSharp;

namespace Drasker.EndToEnd.Tests;

/// <summary>Buying a big box in the real window: the box, every drop tapped through, the result screen closed.</summary>
[Trait("Category", "Window")]
public sealed class BoxOpeningWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    // seeds that, with the saves below and the shipped boxes, drop power points and a new drasker (big box: a rare
    // one) and a gadget, a new drasker and the bonus gems (mega box); when the boxes are tuned, SEED_BIG and
    // SEED_MEGA try other seeds without a rebuild
    private static readonly string Seed = System.Environment.GetEnvironmentVariable("SEED_BIG") ?? "6";
    private static readonly string MegaSeed = System.Environment.GetEnvironmentVariable("SEED_MEGA") ?? "23";

    private readonly TempHome _home = new();

    [WindowFact]
    public void A_big_box_is_bought_tapped_open_and_tapped_through_to_the_result()
    {
        BoxSave.Write(_home, coins: 1000);
        var shown = Play("Big", Seed, taps: 6);
        Assert.Equal("Main Coin", shown[0]);
        int points = shown.IndexOf("Main PowerPoints") + 1, drasker = shown.FindIndex(s => s.EndsWith("Drasker", StringComparison.Ordinal)) + 1;
        Assert.True(points > 0 && drasker > 0, $"seed {Seed} no longer drops power points and a new drasker: {string.Join(", ", shown)}");

        var box = Screenshot.Load(_home.File("box.png"));
        Assert.Equal((1280, 720), (box.Width, box.Height));
        Assert.True(box.DistinctColours() > 200, "the box screen is nearly blank");
        Assert.True(Screenshot.Load(_home.File($"drop-{points}.png")).DistinctColours() > 200, "the power-point card is nearly blank");
        Assert.True(Screenshot.Load(_home.File($"drop-{drasker}.png")).DistinctColours() > 200, "the new-drasker card is nearly blank");
        var result = Screenshot.Load(_home.File("result.png"));
        // the green close button in the bottom-right corner
        Assert.True(result.Share(1040, 610, 180, 60, SKColor.Parse("#3CC85A"), 70) > 0.3, $"close button pixel is {result.Pixel(1130, 640)}");
        KeepFor("big", shown.Count);
    }

    [WindowFact]
    public void A_mega_box_for_a_seasoned_collection_shows_the_gadget_card_and_the_bonus_section()
    {
        BoxSave.Write(_home, gems: 500, draskers: [(0, 9), (1, 9), (2, 7), (3, 8), (5, 2)]);
        var shown = Play("Mega", MegaSeed, taps: 13);
        Assert.Equal("Main Coin", shown[0]);
        Assert.True(shown.Contains("Main Gadget") && shown[^1] == "Bonus Gem",
            $"seed {MegaSeed} no longer drops a gadget and the bonus gems: {string.Join(", ", shown)}");
        for (int k = 1; k <= shown.Count; k++)
            Assert.True(Screenshot.Load(_home.File($"drop-{k}.png")).DistinctColours() > 200, $"the card of {shown[k - 1]} is nearly blank");
        KeepFor("mega", shown.Count);
    }

    [WindowFact]
    public void The_advert_box_opens_after_its_house_advert_was_watched()
    {
        BoxSave.Write(_home, coins: 0);
        var script = _home.WriteScript(
            "wait 2",
            "click Canvas/MainPanel/BoxButtons/Ad",
            "wait 0.4",
            "expect-active Canvas/Adverts/RewardLoading",
            $"screenshot {_home.File("loading.png")}",
            "wait 2.6",
            "expect-active Canvas/Adverts/HouseAdvert",
            $"screenshot {_home.File("advert.png")}",
            // the video has run to its end: the box opens behind the advert, which the player then closes
            "wait 4.5",
            "click Canvas/Adverts/HouseAdvert/Close",
            "wait 1",
            "expect-inactive Canvas/Adverts/HouseAdvert",
            "expect-active Canvas/OpenCase/BoxPanel",
            $"screenshot {_home.File("box.png")}",
            "quit");
        var run = GameProcess.Run(_home, x.Server, ["--size", "1280x720", "--script", script, "--frames", "5000"], Environment(Seed, "delay", "3.5"));
        Assert.True(run.ExitCode == 0, run + "\n--- log\n" + File.ReadAllText(_home.LogFile));
        var advert = Screenshot.Load(_home.File("advert.png"));
        Assert.True(advert.DistinctColours() > 200, "the advert is nearly blank");
        var log = File.ReadAllText(_home.LogFile);
        Assert.DoesNotContain(AdvertKey, log);
        _home.KeepShots("advert-", ["loading.png", "advert.png", "box.png"]);
    }

    /// <summary>Buys the box with its button, taps it open and taps through every drop to the result, which it closes;
    /// a screenshot after each step. Returns the drops in the order they were shown.</summary>
    private List<string> Play(string button, string seed, int taps)
    {
        var lines = new List<string>
        {
            "wait 2",
            "wait-inactive Canvas/Overlay/LoadingPanel",
            "expect-active Canvas/MainPanel",
            $"click Canvas/MainPanel/BoxButtons/{button}",
            "wait 1.2",
            "expect-active Canvas/OpenCase/BoxPanel",
            $"screenshot {_home.File("box.png")}",
            "click Canvas/OpenCase/BoxPanel",
            "wait 1.9",
            $"screenshot {_home.File("drop-1.png")}",
        };
        // every tap lands on whatever is on top of the opening screen: the drop panels, then the result
        for (int k = 2; k <= taps; k++)
            lines.AddRange(["click Canvas/OpenCase", "wait 1.9", $"screenshot {_home.File($"drop-{k}.png")}"]);
        lines.AddRange(
        [
            "expect-active Canvas/OpenCase/ResultPanel/Result",
            "wait 0.6",
            $"screenshot {_home.File("result.png")}",
            "click Canvas/OpenCase/ResultPanel/Result/Close",
            "wait 0.5",
            "expect-inactive Canvas/OpenCase/ResultPanel/Result",
            "expect-active Canvas/MainPanel",
            $"screenshot {_home.File("main.png")}",
            "quit",
        ]);
        var script = _home.WriteScript([.. lines]);
        var run = GameProcess.Run(_home, x.Server, ["--size", "1280x720", "--script", script, "--frames", "9000"],
            Environment(seed, "never", "3"), TimeSpan.FromSeconds(150));
        Assert.True(run.ExitCode == 0, run.ToString());

        var log = File.ReadAllText(_home.LogFile);
        var shown = log.Split('\n').Where(l => l.Contains("OpenCase: showing ", StringComparison.Ordinal))
            .Select(l => l[(l.IndexOf("showing ", StringComparison.Ordinal) + 8)..].Trim()).ToList();
        Assert.True(shown.Count is >= 1 && shown.Count < taps, $"drops shown: {string.Join(", ", shown)}");
        return shown;
    }

    private const string AdvertKey = "00112233445566778899aabbccddeeff0011223344556677";

    /// <summary>The run's settings: a fixed seed, the advert network's mode, and a probe that always answers
    /// (a file), which keeps the no-internet pop-up away and lets adverts play.</summary>
    private Dictionary<string, string?> Environment(string seed, string advertMode, string advertDelay)
    {
        var probe = _home.File("probe.txt");
        File.WriteAllText(probe, "ok");
        return new Dictionary<string, string?>
        {
            ["DRASKER_RANDOMSEED"] = seed,
            ["DRASKER_ADVERTMODE"] = advertMode,
            ["DRASKER_ADVERTDELAYSECONDS"] = advertDelay,
            ["DRASKER_ADVERTAPPKEY"] = AdvertKey,
            ["DRASKER_PROBEURL"] = probe,
        };
    }

    /// <summary>Copies a box run's screenshots and its log to a folder named by DRASKER_E2E_SHOTS, for a person to look at.</summary>
    private void KeepFor(string prefix, int drops)
    {
        var names = new List<string> { "box.png", "result.png", "main.png" };
        for (int k = 1; k <= drops; k++)
            names.Add($"drop-{k}.png");
        if (_home.KeepShots(prefix + "-", names) is { } folder)
            File.Copy(_home.LogFile, Path.Combine(folder, $"{prefix}-drasker.log"), overwrite: true);
    }

    public void Dispose() => _home.Dispose();
}
