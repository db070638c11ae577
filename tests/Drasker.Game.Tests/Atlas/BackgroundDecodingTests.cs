/*
 * Checks when atlas pages are decoded, uploaded, kept and given back, by driving a whole host
 * through DecodingFixture. Every decode blocks until the test calls Allow, so a test can first
 * look at the state without a page and then let a known number through. Step is used where a fixed
 * number of frames is enough, StepUntil where a worker thread has to finish first. The results are
 * read from the textures' residency, the packer's page counters and the records the backend keeps.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Atlas;

public class BackgroundDecodingTests
{
    [Fact]
    public void Only_the_pages_the_first_screen_draws_are_decoded_off_the_main_thread_while_the_loading_panel_waits_for_them()
    {
        using var game = new DecodingFixture();
        var white = game.Host.Sprites.Get("ui/white");
        var order = new List<string>();
        game.Packer.RequestAtlas("UI", a => order.Add("request " + a?.Tag));
        Action onLoaded = () => order.Add("loaded");
        // The event is static and outlives this game, so the finally block takes the handler off
        // even when the load times out; left on, it would also run for games of later tests.
        SpriteAtlasPacker.OnAtlasLoaded += onLoaded;
        try
        {
            game.StepUntil(() => game.Packer.IsLoaded, "the load");
            // These extra frames give the loading panel a chance to lift too early. No decode has
            // been allowed yet, so it has to stay up.
            game.Step(5);
        }
        finally
        {
            SpriteAtlasPacker.OnAtlasLoaded -= onLoaded;
        }
        // the sprites know their place at once; the page drawn behind the panel is still decoding
        Assert.Equal(["request UI", "loaded"], order);
        Assert.True(white.IsLoaded);
        Assert.Equal(new Rect(2, 2, 8, 8), white.Rect);
        Assert.False(white.Texture!.IsResident);
        Assert.True(game.MainPanel.ActiveSelf);
        Assert.True(game.Loading.GameObject.ActiveSelf);
        Assert.NotNull(game.Host.Clips.Get("audio/click"));

        game.Backend.Allow(1);
        game.StepUntil(() => !game.Loading.GameObject.ActiveSelf, "the loading panel lifting");
        // The handle tells which way the page came in: Upload sets "uploaded", LoadTexture sets
        // "loaded".
        Assert.Equal("uploaded", white.Texture.Handle);
        // Frames are stepped on the test's own thread, so its id stands for the main thread.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, game.Backend.DecodeThreads);
        // box/0 is on a page nothing has drawn: never decoded
        game.Step(10);
        Assert.Equal(1, game.Backend.Decodes);
        Assert.False(game.Host.Sprites.Get("box/0").Texture!.IsResident);
        Assert.Equal(1, game.Packer.Pages!.Resident);
    }

    [Fact]
    public void A_sprite_on_a_late_page_is_drawn_once_its_page_is_in_and_the_decoded_pixels_are_freed()
    {
        using var game = LoadedGame();
        int before = game.Backend.RenderedCommands;
        game.Late.SetActive(true);
        // No second decode has been allowed, so the picture is switched on but its page stays
        // blocked and adds no draw command.
        game.Step(3);
        var box = game.Host.Sprites.Get("box/0").Texture!;
        Assert.False(box.IsResident);
        Assert.Equal(before, game.Backend.RenderedCommands);

        game.Backend.Allow(1);
        game.StepUntil(() => box.IsResident, "the late page");
        game.Step(1);
        Assert.Equal(before + 1, game.Backend.RenderedCommands);
        Assert.All(game.Backend.Uploaded, image => Assert.True(image.IsDisposed));
        // One upload is the UI page from LoadedGame, the other the Boxes page.
        Assert.Equal(2, game.Backend.Uploaded.Count);
    }

    [Fact]
    public void A_page_left_undrawn_gives_its_texture_back_and_comes_again_when_drawn_while_the_first_screens_pages_stay()
    {
        using var game = LoadedGame();
        var white = game.Host.Sprites.Get("ui/white").Texture!;
        var box = game.Host.Sprites.Get("box/0").Texture!;
        game.Late.SetActive(true);
        game.Backend.Allow(1);
        game.StepUntil(() => box.IsResident, "the late page");

        game.Late.SetActive(false);
        game.MainPanel.SetActive(false);
        // Both pictures are now undrawn for longer than IDLE_FRAMES, yet just the late page may
        // go; the first screen's page is kept although its panel is hidden too.
        game.Step(AtlasPages.IDLE_FRAMES + 40);
        Assert.False(box.IsResident);
        Assert.Equal(["uploaded"], game.Backend.Unloaded);
        Assert.True(white.IsResident);

        game.MainPanel.SetActive(true);
        game.Late.SetActive(true);
        // The earlier permit is spent, and coming back takes a fresh decode, which makes the
        // second load counted below.
        game.Backend.Allow(1);
        game.StepUntil(() => box.IsResident, "the page coming back");
        Assert.Equal(2, game.Packer.Pages!.LoadsOf(box));
    }

    [Fact]
    public void A_page_that_fails_to_decode_is_logged_and_left_out_and_the_game_goes_on()
    {
        using var log = Log.Capture();
        // Decode 1 is the UI page, as nothing else is drawn at the start.
        using var game = new DecodingFixture(failingDecode: 1);
        game.Backend.Allow(1);
        game.StepUntil(() => game.Packer.IsLoaded && !game.Loading.GameObject.ActiveSelf, "the loading panel lifting");
        Assert.Null(game.Packer.FailureMessage);
        Assert.True(log.Contains("page 0 of atlas 'UI'"));
        Assert.True(log.Contains("cut short"));
        Assert.False(game.Host.Sprites.Get("ui/white").Texture!.IsResident);

        // the broken page is not tried again; another page still loads
        game.Late.SetActive(true);
        // There is a single permit for the Boxes page; a retry of the broken page could take it
        // and keep this page from arriving.
        game.Backend.Allow(1);
        game.StepUntil(() => game.Host.Sprites.Get("box/0").Texture!.IsResident, "the other page");
        game.Step(5);
        Assert.Equal(2, game.Backend.Decodes);
    }

    [Fact]
    public void A_page_the_decoder_declines_is_loaded_in_the_frame()
    {
        using var game = new DecodingFixture(declinedDecode: 1);
        game.Backend.Allow(1);
        game.StepUntil(() => game.Packer.IsLoaded && !game.Loading.GameObject.ActiveSelf, "the loading panel lifting");
        Assert.Null(game.Packer.FailureMessage);
        Assert.Equal(1, game.Backend.LoadedInFrame);
        // A declined page goes through LoadTexture instead of Upload, so no upload frame is
        // recorded.
        Assert.Empty(game.Backend.UploadFrames);
        Assert.Equal("loaded", game.Host.Sprites.Get("ui/white").Texture!.Handle);
    }

    /// <summary>A fixture past its start: the first screen's page is in and the loading panel is gone.</summary>
    private static DecodingFixture LoadedGame()
    {
        var game = new DecodingFixture();
        // The first screen's page uses up this permit, so a caller has to call Allow again before
        // another page can decode.
        game.Backend.Allow(1);
        game.StepUntil(() => game.Packer.IsLoaded && !game.Loading.GameObject.ActiveSelf, "the loading panel lifting");
        return game;
    }
}
