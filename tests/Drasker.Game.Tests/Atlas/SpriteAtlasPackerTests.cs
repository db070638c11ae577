/*
 * Exercises SpriteAtlasPacker through a whole load: atlas requests, sprite and clip handles, the
 * loaded event, panel switching and failures. Tests register requests or handlers first, step the
 * scene, call FinishLoading and then inspect the outcome. Requests made before that point are
 * answered when loading ends, later ones during the call itself. OnAtlasLoaded is static, so
 * handlers are detached in finally blocks to keep them out of other tests.
 */
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game.Tests.Atlas;

public class SpriteAtlasPackerTests
{
    [Fact]
    public void A_request_before_loading_is_answered_with_its_atlas_once_loading_finishes()
    {
        using var game = new AtlasFixture();
        game.Driver.Step(2);
        SpriteAtlas? answer = null;
        int calls = 0;
        // True means only that a loader took the request; the callback is still outstanding, as
        // the zero count below shows.
        Assert.True(game.Driver.Host.AtlasRequests.Request("Boxes", a => { answer = a; calls++; }));
        Assert.Equal(0, calls);
        Assert.True(game.LoadingPanel.ActiveSelf);
        Assert.False(game.MainPanel.ActiveSelf);

        game.FinishLoading();

        // The count guards against a queued request being answered twice, which checking the
        // answer alone would miss.
        Assert.Equal(1, calls);
        Assert.Equal("Boxes", answer!.Tag);
        Assert.True(game.MainPanel.ActiveSelf);
        Assert.False(game.LoadingPanel.ActiveSelf);
    }

    [Fact]
    public void Requests_for_unknown_tags_get_none_and_requests_after_loading_are_answered_at_once()
    {
        using var game = new AtlasFixture();
        var answers = new List<string?>();
        // An unknown tag is answered with null rather than left waiting, and the lambda turns that
        // into "none".
        game.Packer.RequestAtlas("Nothing", a => answers.Add(a?.Tag ?? "none"));
        game.Driver.Step();
        game.FinishLoading();
        Assert.Equal(["none"], answers);

        game.Packer.RequestAtlas("UI", a => answers.Add(a?.Tag));
        // Tags are case-sensitive, so "ui" finds nothing although "UI" exists. No frame is stepped
        // after these two calls, so both answers must arrive within them.
        game.Packer.RequestAtlas("ui", a => answers.Add(a?.Tag ?? "none"));
        Assert.Equal(["none", "UI", "none"], answers);
    }

    [Fact]
    public void Loading_fills_the_sprite_handles_and_clips_and_raises_the_event_after_the_requests()
    {
        using var game = new AtlasFixture();
        // The handle is taken before loading and must be filled in place, so code that fetched its
        // sprites early needs no second lookup.
        var early = game.Driver.Host.Sprites.Get("ui/white");
        var order = new List<string>();
        game.Packer.RequestAtlas("UI", _ => order.Add("request"));
        Action onLoaded = () => order.Add("loaded");
        SpriteAtlasPacker.OnAtlasLoaded += onLoaded;
        try
        {
            game.Driver.Step();
            Assert.False(early.IsLoaded);
            game.FinishLoading();
        }
        finally
        {
            SpriteAtlasPacker.OnAtlasLoaded -= onLoaded;
        }
        // Request callbacks run before the event, so a listener can rely on waiting requests
        // having been answered.
        Assert.Equal(["request", "loaded"], order);
        Assert.True(early.IsLoaded);
        Assert.Equal(new Rect(2, 2, 8, 8), early.Rect);
        Assert.True(early.HasBorder);
        Assert.True(game.Driver.Host.Sprites.Get("box/0").IsLoaded);
        Assert.NotNull(game.Driver.Host.Clips.Get("audio/click"));
        Assert.True(game.Packer.IsLoaded);
        Assert.Null(game.Packer.FailureMessage);
    }

    /// <summary>
    /// Each row gives a name, optional damage to the bundle bytes, whether the file is written, the
    /// key setting and a piece of the expected reason. The reasons differ so that a missing file, a
    /// bad key and broken contents can be told apart from the message.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>?, bool, string, string> Failures => new()
    {
        { "missing file", null, false, AtlasFixture.KEY, "could not be read" },
        { "wrong key", null, true, "FFFFFFFFFFFFFFFFFFFFFFFFFFFFF", "atlas key does not match" },
        { "truncated", b => b[..(b.Length / 2)], true, AtlasFixture.KEY, "truncated" },
        { "garbage", b => Enumerable.Range(0, b.Length).Select(i => (byte)(i * 131 % 253)).ToArray(), true, AtlasFixture.KEY, "not an asset bundle" },
        { "no key setting", null, true, "", "AtlasKey" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void An_unreadable_bundle_keeps_the_loading_panel_with_the_reason_and_logs_it(
        string what, Func<byte[], byte[]>? damage, bool writeFile, string key, string reason)
    {
        // Capture starts before the fixture is built, so errors logged during start-up are caught
        // as well.
        using var log = Log.Capture();
        using var game = new AtlasFixture(damage, writeFile, key);
        bool loaded = false;
        Action onLoaded = () => loaded = true;
        SpriteAtlasPacker.OnAtlasLoaded += onLoaded;
        try
        {
            game.Driver.Step();
            game.FinishLoading();
        }
        finally
        {
            SpriteAtlasPacker.OnAtlasLoaded -= onLoaded;
        }
        Assert.False(loaded, what);
        Assert.False(game.Packer.IsLoaded);
        Assert.True(game.LoadingPanel.ActiveSelf);
        Assert.False(game.MainPanel.ActiveSelf);
        Assert.Contains(reason, game.Packer.FailureMessage);
        // The player must see the same reason that the packer reports, not a general message.
        Assert.Equal(game.Packer.FailureMessage, game.Message.Text);
        Assert.True(log.Contains(SpriteAtlasPacker.LOAD_ERROR), what);
        Assert.False(game.Driver.Host.Sprites.Get("ui/white").IsLoaded);
    }

    [Fact]
    public void Atlas_requests_reach_the_loader_only_while_it_is_enabled()
    {
        using var game = new AtlasFixture();
        game.Driver.Step();
        game.FinishLoading();
        SpriteAtlas? answer = null;
        // Goes through the host's request hub rather than the packer, so it also proves that the
        // packer is connected to it.
        Assert.True(game.Driver.Host.AtlasRequests.Request("UI", a => answer = a));
        Assert.Equal("UI", answer?.Tag);

        game.Packer.Enabled = false;
        // The request is made one frame after disabling. The hub must then return false and log
        // it, without ever running the callback.
        game.Driver.Step();
        using var log = Log.Capture();
        Assert.False(game.Driver.Host.AtlasRequests.Request("UI", _ => Assert.Fail("no loader should answer")));
        Assert.True(log.Contains("no atlas loader"));
    }
}
