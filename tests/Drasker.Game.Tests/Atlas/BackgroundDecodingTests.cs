/*
 * Checks that atlas pages are decoded off the frame thread while the scene keeps stepping. Each
 * test builds a DecodingFixture, whose backend holds a decode until Allow grants it a permit, then
 * steps frames until a condition holds and inspects the packer, sprites and panels. Handlers put
 * on the static SpriteAtlasPacker.OnAtlasLoaded are removed in a finally block, because they would
 * otherwise outlive their test.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.Tests.Atlas;

public class BackgroundDecodingTests
{
    [Fact]
    public void The_loading_panel_keeps_animating_while_pages_decode_and_sprites_fill_only_when_every_page_is_up()
    {
        using var game = new DecodingFixture();
        var sprite = game.Host.Sprites.Get("ui/white");
        var order = new List<string>();
        game.Packer.RequestAtlas("UI", a => order.Add("request " + a?.Tag));
        Action onLoaded = () => order.Add("loaded");
        SpriteAtlasPacker.OnAtlasLoaded += onLoaded;
        try
        {
            var sweep = new List<Vector2>();
            for (int i = 0; i < 10; i++)
            {
                game.Step(1);
                sweep.Add(game.Loading.Sweep.AnchoredPosition);
            }
            // Ten different positions in ten frames mean the sweep moved in each of them. No
            // permit has been granted yet, so no upload may have been recorded.
            Assert.Equal(10, sweep.Distinct().Count());
            Assert.Empty(game.Backend.UploadFrames);

            // One permit lets just one of the two pages through. The five extra frames after its
            // upload give a premature fill, answer or event time to show itself.
            game.Backend.Allow(1);
            game.StepUntil(() => game.Backend.UploadFrames.Count == 1, "the first page's upload");
            game.Step(5);
            Assert.False(sprite.IsLoaded);
            Assert.False(game.Packer.IsLoaded);
            Assert.Empty(order);
            Assert.True(game.Loading.GameObject.ActiveSelf);

            game.Backend.Allow(1);
            game.StepUntil(() => game.Packer.IsLoaded, "the load");
        }
        finally
        {
            SpriteAtlasPacker.OnAtlasLoaded -= onLoaded;
        }
        Assert.Equal(["request UI", "loaded"], order);
        Assert.True(sprite.IsLoaded);
        Assert.Equal("uploaded", sprite.Texture!.Handle);
        Assert.Equal(new Rect(2, 2, 8, 8), sprite.Rect);
        Assert.True(game.Host.Sprites.Get("box/0").IsLoaded);
        Assert.NotNull(game.Host.Clips.Get("audio/click"));
        // The second permit came only after the first upload and five more frames, so the two
        // uploads must carry different frame numbers.
        Assert.True(game.Backend.UploadFrames[1] > game.Backend.UploadFrames[0]);
        // Frames are stepped on the test's own thread, so finding its id here would mean a decode
        // had run inside a frame.
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, game.Backend.DecodeThreads);
        Assert.True(game.MainPanel.ActiveSelf);
        Assert.False(game.Loading.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_page_that_fails_to_decode_keeps_the_loading_panel_with_the_reason_and_fills_nothing()
    {
        using var log = Log.Capture();
        using var game = new DecodingFixture(failingDecode: 2);
        bool loaded = false;
        Action onLoaded = () => loaded = true;
        SpriteAtlasPacker.OnAtlasLoaded += onLoaded;
        try
        {
            // Both permits are given at once: the first decode succeeds and the second throws, so
            // a good page is present when the load fails.
            game.Backend.Allow(2);
            game.StepUntil(() => game.Packer.FailureMessage != null, "the failure");
            game.Step(3);
        }
        finally
        {
            SpriteAtlasPacker.OnAtlasLoaded -= onLoaded;
        }
        Assert.False(loaded);
        Assert.False(game.Packer.IsLoaded);
        Assert.Contains("damaged", game.Packer.FailureMessage);
        Assert.Contains("cut short", game.Packer.FailureMessage);
        Assert.True(game.Loading.HasError);
        Assert.Equal(game.Packer.FailureMessage, game.Loading.Message.Text);
        Assert.True(log.Contains(SpriteAtlasPacker.LOAD_ERROR));
        Assert.False(game.Host.Sprites.Get("ui/white").IsLoaded);
        Assert.False(game.Host.Sprites.Get("box/0").IsLoaded);
        Assert.False(game.MainPanel.ActiveSelf);
    }

    [Fact]
    public void A_page_the_decoder_declines_is_loaded_in_the_frame_and_the_load_still_completes()
    {
        using var game = new DecodingFixture(declinedDecode: 1);
        game.Backend.Allow(2);
        game.StepUntil(() => game.Packer.IsLoaded, "the load");
        Assert.Null(game.Packer.FailureMessage);
        Assert.Equal(1, game.Backend.LoadedInFrame);
        // The declined page goes through LoadTexture, which records no upload frame, so two pages
        // give one in-frame load and one upload.
        Assert.Single(game.Backend.UploadFrames);
        // Which page reaches the decoder first depends on the worker threads, so the handles are
        // sorted before they are compared.
        var handles = new[] { "ui/white", "box/0" }.Select(n => game.Host.Sprites.Get(n).Texture?.Handle).ToArray();
        Assert.Equal(["loaded", "uploaded"], handles.Order());
    }
}
