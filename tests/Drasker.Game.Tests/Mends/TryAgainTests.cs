/*
 * Checks the retry button of the no-internet pop-up by controlling when each network probe gets
 * its answer. HeldProbes keeps every https request pending until the test calls Answer, so the
 * checking state can be observed between frames. The test fails the start-up probe, retries twice
 * while one probe is held, then answers it as online.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Mends;

public sealed class TryAgainTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("drasker-retry-").FullName;

    /// <summary>Probes wait for the test to answer them; files are read at once.</summary>
    private sealed class HeldProbes : IWebClient
    {
        private readonly NullWebClient files = new();
        public readonly List<WebRequest> Pending = [];
        public int Count;

        public WebRequest Get(string url)
        {
            // File reads must finish for the game to start, so they bypass the holding and are not
            // counted.
            if (!url.StartsWith("https://", StringComparison.Ordinal))
                return files.Get(url);
            // Counts probes over the whole test; Answer empties Pending but leaves this alone, so
            // one start-up probe and one retry make 2.
            Count++;
            var request = new WebRequest(url);
            Pending.Add(request);
            return request;
        }

        public WebRequest PostForm(string url, IReadOnlyDictionary<string, string> fields) => Get(url);

        public void Answer(bool online)
        {
            foreach (var request in Pending)
                request.Complete(online ? WebResult.Success : WebResult.ConnectionError, online ? 200 : 0, [], online ? "" : "unreachable");
            // Cleared so that the next Answer does not complete the same requests again.
            Pending.Clear();
        }
    }

    [Fact]
    public void Try_again_probes_at_once_says_it_is_checking_and_is_ignored_while_a_probe_runs()
    {
        var web = new HeldProbes();
        using var game = new GameProcess(folder, web: web, settings: new() { ["ProbeUrl"] = "https://probe.test/" });
        game.Step(2);
        web.Answer(online: false);
        game.Step(2);
        var popUp = game.Manager.noInternetPopUp!;
        var retry = game.Manager.retryButton!;
        var caption = game.Manager.retryCaption!;
        Assert.True(popUp.ActiveSelf);
        Assert.Equal(1, web.Count);
        Assert.Equal("TID_TRY_AGAIN", caption.TranslateKey);

        game.Manager.TryAgainNetwork();
        game.Step();
        Assert.Equal(2, web.Count);
        Assert.Equal("TID_CHECKING_NETWORK", caption.TranslateKey);
        Assert.False(retry.Interactable);

        // Called directly, since the disabled button would not show whether the method itself
        // ignores a second try.
        game.Manager.TryAgainNetwork();
        game.Step();
        Assert.Equal(2, web.Count);

        web.Answer(online: true);
        game.Step(2);
        Assert.False(popUp.ActiveSelf);
        Assert.True(GameData.NetworkEnable);
        Assert.Equal("TID_TRY_AGAIN", caption.TranslateKey);
        Assert.True(retry.Interactable);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
