/*
 * Starts the web service, seeds it with one reward code and one link, and points the game process
 * at it through environment variables. One script then visits the online panels in a single run,
 * and the test checks both ends afterwards: the save for what was paid, the service for the report
 * it received. The service has to be up before the run, because its address goes into the
 * environment, and must live until the reports are read.
 */
using Drasker.Server.Tests;

namespace Drasker.EndToEnd.Tests;

/// <summary>
/// The online panels in the real window against the real web service on a loopback port: a code redeemed from the
/// shop, a problem report from the settings, a link reward from the main screen and the developer menu. Set
/// DRASKER_E2E_SHOTS to a folder to keep the pictures.
/// </summary>
[Trait("Category", "Window")]
public sealed class OnlineWindowTests(XvfbFixture x) : IDisposable, IClassFixture<XvfbFixture>
{
    private readonly TempHome _home = new();

    /// <summary>
    /// These names must match the screenshot lines of the script, since the test loads each of them
    /// from the home folder at the end.
    /// </summary>
    private static readonly string[] Shots = ["main.png", "code.png", "paid.png", "report.png", "developer.png"];

    [WindowFact]
    public async Task A_code_from_the_shop_a_report_a_link_reward_and_the_developer_menu()
    {
        await using var service = await ServiceUnderTest.StartAsync();
        // Stored in capitals while the script types "newyear", so redeeming also has to work
        // across the difference in case.
        await service.CommandAsync("codes", "add", "NEWYEAR", "--coins", "200", "--gems", "15");
        await service.CommandAsync("links", "add", "https://partner.example.org/visit", "--value", "40");
        // BoxSave names the player "Tester", the same value as DRASKER_DEVELOPERNICKNAME below;
        // keep the two equal, as the script goes on to click the developer button.
        BoxSave.Write(_home, coins: 100, gems: 10);
        // The order carries the numbers: the link is clicked first, so the coin label must read
        // 100 + 40 = 140 before the code adds its 200.
        var script = _home.WriteScript(
            "wait 2",
            "wait-inactive Canvas/Overlay/LoadingPanel",
            "wait 1",
            "expect-active Canvas/MainPanel/LinkRewards",
            "expect-inactive Canvas/MainPanel/NoInternetPopUp",
            $"screenshot {_home.File("main.png")}",
            "click Canvas/MainPanel/LinkRewards/Rows/List/Link",
            "wait 0.5",
            "expect-label Canvas/MainPanel/Header/Coins/Amount 140",
            "click Canvas/MainPanel/Shop",
            "wait 1",
            "click Canvas/Shop/Header/Codes",
            "wait 0.5",
            "type Canvas/RewardCodes/Card/Input newyear",
            "wait 0.3",
            $"screenshot {_home.File("code.png")}",
            "click Canvas/RewardCodes/Card/Redeem",
            "wait 2.5",
            "expect-inactive Canvas/RewardCodes",
            "expect-active Canvas/Shop",
            $"screenshot {_home.File("paid.png")}",
            "key Escape",
            "wait 0.5",
            "click Canvas/MainPanel/Header/Settings",
            "wait 0.3",
            "click Canvas/Settings/Panel/Content/Card/More",
            "wait 1",
            "click Canvas/Settings/Panel/Content/Extended/Report",
            "wait 0.3",
            "type Canvas/Report/Card/Email player@example.org",
            "type Canvas/Report/Card/Description The third card of the mega box <b>froze</b>",
            "wait 0.3",
            $"screenshot {_home.File("report.png")}",
            "click Canvas/Report/Card/Send",
            "wait 1",
            "expect-inactive Canvas/Report",
            // the first Escape folds the settings' extra rows away, the second leaves the settings
            "key Escape",
            "wait 0.3",
            "key Escape",
            "wait 0.5",
            "click Canvas/MainPanel/DeveloperButton",
            "wait 0.5",
            "click Canvas/DeveloperMenu/Content/Draskers/Grid/Drasker2",
            "wait 0.3",
            "expect-label Canvas/DeveloperMenu/Content/Chosen/Drasker/Skins SKINS4",
            $"screenshot {_home.File("developer.png")}",
            "click Canvas/DeveloperMenu/Content/Chosen/NewOffers",
            "wait 0.3",
            "key Escape",
            "wait 0.5",
            "expect-active Canvas/MainPanel",
            "quit");
        // The probe address is the service's own health page, so the connection check is answered
        // on the loopback port and the script can expect the no-internet pop-up to stay hidden.
        var env = new Dictionary<string, string?>
        {
            ["DRASKER_WEBSERVICEURL"] = service.BaseAddress.ToString(),
            ["DRASKER_PROBEURL"] = new Uri(service.BaseAddress, "health").ToString(),
            ["DRASKER_DEVELOPERNICKNAME"] = "Tester",
            ["DRASKER_ADVERTMODE"] = "never",
        };
        var run = GameProcess.Run(_home, x.Server, ["--size", "1280x720", "--script", script, "--frames", "6000"], env, TimeSpan.FromSeconds(120));
        // Kept before the exit code is asserted, so the pictures of a failed run survive for a
        // look.
        _home.KeepShots("online-", Shots);
        Assert.True(run.ExitCode == 0, run + "\n--- log\n" + File.ReadAllText(_home.LogFile));

        var save = SavedGame.Read(_home);
        // 340 coins and 25 gems. The sums are exact, so a reward paid twice, or coins or gems
        // changed by the later developer menu clicks, would fail here.
        Assert.Equal((100 + 40 + 200, 10 + 15), (save.Coins, save.Gems));
        Assert.Single(save.RedeemedCodes);
        Assert.Equal(["https://partner.example.org/visit"], save.LinkRewardsStates);
        // Exactly one report may arrive. Its body is compared whole, so the typed <b> tags must
        // come through unchanged and the e-mail address must not appear in it.
        var report = Assert.Single(await service.ReportsAsync());
        Assert.Equal("Description: The third card of the mega box <b>froze</b>\n\n", report.Body);
        foreach (var shot in Shots)
            Assert.True(Screenshot.Load(_home.File(shot)).DistinctColours() > 200, $"{shot} is nearly blank");
    }

    public void Dispose() => _home.Dispose();
}
