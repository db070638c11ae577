/*
 * Runs the whole game over HTTP against the real web service, or against a raw TCP peer that
 * answers badly or not at all. Each test starts its service, fills it through CommandAsync, builds
 * an OnlineGame on its address and then steps frames until the answer has been handled. Results
 * are checked on both sides: coins, gems and redeemed codes in the static PlayerData, and reports
 * stored by the service. Balances are read after the game is built, so the assertions compare
 * differences, not fixed totals.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Drasker.Engine;
using Drasker.Server.Storage;

namespace Drasker.Game.Tests.Online;

/// <summary>The game's online panels against the real web service on a loopback port.</summary>
public sealed class ServiceTests
{
    /// <summary>
    /// Looked up on each read, so the text comes from the translations loaded at that moment.
    /// </summary>
    private static string Incorrect => Localization.Translate[BonusManager.INCORRECT_KEY];
    private static string Used => Localization.Translate[BonusManager.USED_KEY];

    [Fact]
    public async Task A_code_pays_once_whatever_its_case_and_a_second_try_asks_and_says_it_was_used()
    {
        await using var service = await OnlineGame.StartService();
        // The code is stored in mixed case with Cyrillic letters, then typed in lower and in upper
        // case, so matching must fold case beyond ASCII.
        await service.CommandAsync("codes", "add", "Spring-Ёж", "--coins", "150", "--gems", "20");
        using var online = new OnlineGame(service.BaseAddress.ToString());
        int coins = PlayerData.Coins, gems = PlayerData.Gems;

        online.Redeem("spring-ёж");
        Assert.Equal((coins + 150, gems + 20), (PlayerData.Coins, PlayerData.Gems));
        Assert.Contains("+150", GameManager.LastAlert);
        Assert.False(online.Game.IsActive("Canvas/RewardCodes"));

        // The relaunch saves and reloads, so the second try cannot lean on what the old scene's
        // objects remembered.
        online.Relaunch();
        online.Redeem("SPRING-ЁЖ");
        Assert.Equal(Used, GameManager.LastAlert);
        Assert.Equal((coins + 150, gems + 20), (PlayerData.Coins, PlayerData.Gems));
        Assert.Single(PlayerData.Data.RedeemedCodes);
    }

    [Fact]
    public async Task Presses_while_a_code_is_checked_wait_for_that_check_and_pay_once()
    {
        await using var service = await OnlineGame.StartService();
        await service.CommandAsync("codes", "add", "TWICE", "--coins", "70");
        using var online = new OnlineGame(service.BaseAddress.ToString());
        int coins = PlayerData.Coins;
        OnlineBuilder.OpenRewardCodes();
        online.Game.Step();
        online.Game.Get<InputField>("Canvas/RewardCodes/Card/Input").Text = "twice";

        online.Game.Click("Canvas/RewardCodes/Card/Redeem");
        // the greyed button takes no press; the keyboard's Enter reaches the panel's action all the same
        online.Game.Click("Canvas/RewardCodes/Card/Redeem");
        // Calling the action directly goes past the greyed button. It is called once before a
        // frame has run and once after, and both calls must be ignored while IsRedeeming is true;
        // otherwise 70 coins could be paid more than once.
        BonusManager.Instance!.RedeemCode();
        online.Game.Step();
        BonusManager.Instance!.RedeemCode();
        online.Game.Driver.WaitFor(() => { online.Game.Step(); return !BonusManager.Instance!.IsRedeeming; }, 20, "the code check");
        online.Game.StepSeconds(1.2);

        Assert.Equal(coins + 70, PlayerData.Coins);
        Assert.Single(PlayerData.Data.RedeemedCodes);
        Assert.Contains("+70", GameManager.LastAlert);
    }

    [Theory]
    [InlineData("NOSUCHCODE")]
    [InlineData("")]
    [InlineData("' OR '1'='1")]
    [InlineData("\u0001\u0002\u0007")]
    public async Task An_unknown_code_is_incorrect_and_changes_nothing(string code)
    {
        await using var service = await OnlineGame.StartService();
        // A real code worth 5 coins exists, so a quote trick that matched any row would show up as
        // a changed balance.
        await service.CommandAsync("codes", "add", "REAL", "--coins", "5");
        using var online = new OnlineGame(service.BaseAddress.ToString());
        int coins = PlayerData.Coins;
        online.Redeem(code);
        Assert.Equal(Incorrect, GameManager.LastAlert);
        Assert.Equal(coins, PlayerData.Coins);
        Assert.Empty(PlayerData.Data.RedeemedCodes);
    }

    [Fact]
    public async Task A_code_of_thousands_of_characters_is_cut_as_typed_and_is_incorrect()
    {
        await using var service = await OnlineGame.StartService();
        using var online = new OnlineGame(service.BaseAddress.ToString());
        online.Redeem(new string('Ж', 5000));
        // The input is cut to the maximum before the check, so currentCode has exactly that many
        // characters out of the 5000.
        Assert.Equal(BonusManager.MAX_CODE_LENGTH, BonusManager.Instance!.currentCode.Length);
        Assert.Equal(Incorrect, GameManager.LastAlert);
    }

    /// <summary>A peer that answers every connection with the same bytes, or never answers at all.</summary>
    private static (TcpListener Listener, string Url) Peer(string? answer)
    {
        // Port 0 asks the system for a free port, which the returned address then carries.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
            {
                TcpClient client;
                // Stopping the listener makes the pending accept throw, and that is how this
                // background loop ends.
                try { client = await listener.AcceptTcpClientAsync(); }
                catch (Exception) { return; }
                // With no answer given, the client is neither answered nor closed here, so the
                // game has to run into its own timeout.
                if (answer == null) continue;
                using (client)
                {
                    var stream = client.GetStream();
                    // Waiting for at least one byte keeps the answer from going out before the
                    // request has begun to arrive. A peer that closes early yields zero bytes
                    // instead of an exception.
                    _ = await stream.ReadAtLeastAsync(new byte[8192], 1, throwOnEndOfStream: false);
                    await stream.WriteAsync(Encoding.UTF8.GetBytes(answer));
                }
            }
        });
        return (listener, $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");
    }

    /// <summary>
    /// In order: a success status with a body that is not JSON, an error status with a well-formed
    /// reward, an empty body, a reply that is not HTTP, and silence. The second row shows that the
    /// status counts: its 100 coins and 100 gems must not be paid.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 13\r\nConnection: close\r\n\r\nGarbage{{{!!!")]
    [InlineData("HTTP/1.1 500 Internal Server Error\r\nContent-Length: 24\r\nConnection: close\r\n\r\n{\"Coins\":100,\"Gems\":100}")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n")]
    [InlineData("not http at all\r\n\r\n")]
    [InlineData(null)]
    public void A_broken_or_silent_service_means_an_incorrect_code_and_an_unchanged_save(string? answer)
    {
        var (listener, url) = Peer(answer);
        try
        {
            // The 1.5-second timeout lies well under the 20 seconds Redeem waits, so the silent
            // case ends as a failed check and not as a failed wait.
            using var online = new OnlineGame(url, timeoutSeconds: 1.5);
            int coins = PlayerData.Coins, gems = PlayerData.Gems;
            online.Redeem("SPRING");
            Assert.Equal(Incorrect, GameManager.LastAlert);
            Assert.Equal((coins, gems), (PlayerData.Coins, PlayerData.Gems));
            Assert.Empty(PlayerData.Data.RedeemedCodes);
        }
        finally
        {
            listener.Stop();
        }
    }

    [Fact]
    public async Task A_report_reaches_the_service_with_both_fields_as_typed()
    {
        await using var service = await OnlineGame.StartService();
        using var online = new OnlineGame(service.BaseAddress.ToString());
        var game = online.Game;
        game.Get<ReportManager>("Canvas/Report").Open();
        game.Get<InputField>("Canvas/Report/Card/Email").Text = "<i>me</i>@пример.рф";
        game.Get<InputField>("Canvas/Report/Card/Description").Text = "The box <b>froze</b> & «stayed»";
        game.Click("Canvas/Report/Card/Send");
        // The alert is already there right after the click, before the service is known to hold
        // the report, so arrival is polled for separately below.
        Assert.Equal(Localization.Translate["TID_MESSAGE_IS_SENT"], GameManager.LastAlert);

        List<Report> reports = [];
        // Up to 200 rounds of 50 ms give the report at least ten seconds to arrive. Each round
        // also steps a frame, so the game keeps running while the test waits.
        for (int i = 0; i < 200 && reports.Count == 0; i++)
        {
            game.Step();
            await Task.Delay(50);
            reports = await service.ReportsAsync();
        }
        var report = Assert.Single(reports);
        // The address travels in the Mail part and the description in Body. Markup and non-ASCII
        // letters arrive unescaped, exactly as typed.
        Assert.Matches(@"^Platform: \S+ \n Time: .+\nEmail: <i>me</i>@пример\.рф\n$", report.Mail);
        Assert.Equal("Description: The box <b>froze</b> & «stayed»\n\n", report.Body);
    }

    [Fact]
    public async Task Link_rewards_pay_once_per_link_across_restarts_and_an_empty_list_hides_the_panel()
    {
        await using var service = await OnlineGame.StartService();
        using (var empty = new OnlineGame(service.BaseAddress.ToString()))
        {
            var list = empty.Game.Get<AppAdvertisment>("Canvas/MainPanel");
            // Waiting for IsLoaded matters: before the answer is in, a hidden panel would prove
            // nothing about an empty list.
            empty.Game.Driver.WaitFor(() => { empty.Game.Step(); return list.IsLoaded; }, 20, "the link rewards");
            Assert.False(empty.Game.IsActive("Canvas/MainPanel/LinkRewards"));
        }

        // The same link is added twice on purpose. Rewards count per link, so the presses below
        // must bring 30 coins, not 60.
        await service.CommandAsync("links", "add", "https://partner.example.org/a", "--value", "30");
        await service.CommandAsync("links", "add", "https://partner.example.org/a", "--value", "30");
        await service.CommandAsync("links", "add", "https://partner.example.org/b", "--value", "4", "--currency", "gems");
        using var online = new OnlineGame(service.BaseAddress.ToString());
        var game = online.Game;
        var rewards = game.Get<AppAdvertisment>("Canvas/MainPanel");
        game.Driver.WaitFor(() => { game.Step(); return rewards.IsLoaded; }, 20, "the link rewards");
        game.Step(2);
        Assert.True(game.IsActive("Canvas/MainPanel/LinkRewards"));
        int coins = PlayerData.Coins, gems = PlayerData.Gems;
        // The copy keeps the loop valid should a press change Rows.
        foreach (var row in rewards.Rows.ToList())
            row.OnButtonClicked();
        // Every press opens its link, whether or not it pays.
        Assert.Equal(rewards.Rows.Count, game.Driver.Urls.Opened.Count);
        Assert.Equal(coins + 30, PlayerData.Coins);
        Assert.Equal(gems + 4, PlayerData.Gems);

        online.Relaunch();
        // The relaunch reloaded the scene, so the component has to be fetched again.
        var again = game.Get<AppAdvertisment>("Canvas/MainPanel");
        game.Driver.WaitFor(() => { game.Step(); return again.IsLoaded; }, 20, "the link rewards");
        foreach (var row in again.Rows.ToList())
            row.OnButtonClicked();
        // Compared with the balance from before the first presses: the claims survived the save,
        // and the second round added nothing.
        Assert.Equal(coins + 30, PlayerData.Coins);
        Assert.Equal(gems + 4, PlayerData.Gems);
    }

    [Fact]
    public async Task More_link_rewards_than_the_panel_holds_scroll_into_view_with_the_wheel()
    {
        await using var service = await OnlineGame.StartService();
        for (int i = 0; i < 4; i++)
            await service.CommandAsync("links", "add", $"https://partner.example.org/{i}", "--value", "10");
        using var online = new OnlineGame(service.BaseAddress.ToString());
        var game = online.Game;
        var rewards = game.Get<AppAdvertisment>("Canvas/MainPanel");
        game.Driver.WaitFor(() => { game.Step(); return rewards.IsLoaded; }, 20, "the link rewards");
        game.Step(2);
        const string rows = "Canvas/MainPanel/LinkRewards/Rows";
        var view = game.Driver.Object(rows).Transform.WorldRect;
        // A row counts as shown when its vertical centre lies strictly inside the viewport, so one
        // that is only half cut off may still count.
        bool Shown(RectTransform row) => row.WorldRect.Center.Y > view.Y && row.WorldRect.Center.Y < view.YMax;
        var last = rewards.Rows[^1].Transform;
        // Guards the set-up: if all rows fitted, the scroll below would prove nothing.
        Assert.True(rewards.Rows.Count > 2 && !Shown(last), "the last link starts out of view");

        game.Driver.Scroll(rows, -5);
        game.StepSeconds(0.5);

        Assert.True(Shown(last), "the wheel brought the last link into view");
        // The first row has to leave the view too, which shows that the content moved and the
        // viewport did not just grow.
        Assert.False(Shown(rewards.Rows[0].Transform));
    }
}
