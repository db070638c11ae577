/*
 * Builds the demo scene inside the test process and drives it through HeadlessDriver, with no
 * window and no child process. Each test gets a new scene that has already run two frames, acts on
 * objects by their path, moves time on with Step or StepSeconds, and then reads labels or
 * components. Tweens, clips and scrolling are checked after a fixed number of simulated seconds,
 * so those amounts have to fit the scene's timings.
 */
using System.Numerics;
using Drasker.App.Demo;
using Drasker.Engine;

namespace Drasker.EndToEnd.Tests;

/// <summary>The demo scene played headless, the way the window tests play it, but stepped frame by frame.</summary>
public sealed class DemoSceneTests : IDisposable
{
    private readonly HeadlessDriver _d = new(DemoScene.Build);

    public DemoSceneTests() => _d.Step(2);

    [Fact]
    public void Buttons_count_play_their_sounds_and_the_disabled_one_does_nothing()
    {
        _d.Click("Demo/Buttons/Count");
        _d.Click("Demo/Buttons/Count");
        _d.Click("Demo/Buttons/Disabled");
        _d.Click("Demo/Buttons/Sound");

        Assert.Equal("Clicks: 2", _d.Label("Demo/Buttons/Clicks"));
        Assert.Equal("Chime played (no audio device: silent)", _d.Label("Demo/Status"));
        var audio = Assert.IsType<SilentAudioDevice>(_d.Host.Audio);
        // Four clicks give three sounds: the disabled button adds none, and the sound button plays
        // its chime instead of the usual click.
        Assert.Equal(["demo/click", "demo/click", "demo/chime"], audio.Played);
    }

    [Fact]
    public void Only_the_rows_in_view_are_on_and_scrolling_moves_that_window()
    {
        var list = _d.Get<DemoList>("Demo/List/Viewport");
        Assert.Equal(DemoScene.LIST_ROWS, list.Rows.Count);
        Assert.InRange(list.ActiveRows, 10, 16);
        Assert.True(_d.IsActive("Demo/List/Viewport/Content/Row0"));
        Assert.False(_d.IsActive("Demo/List/Viewport/Content/Row100"));

        // A positive y moves the list towards later rows here, while the drag in the window test's
        // script uses a negative y for the same direction.
        _d.Drag("Demo/List/Viewport", new Vector2(0, 640 * 4));
        _d.StepSeconds(3);

        Assert.False(_d.IsActive("Demo/List/Viewport/Content/Row0"));
        Assert.InRange(list.ActiveRows, 10, 16);
        Assert.True(_d.Get<DemoController>("Demo").ScrollPosition < 1);
        // FindIndex gives -1 when no row is on, which fails the next check too.
        var firstOn = list.Rows.FindIndex(r => r.ActiveInHierarchy);
        Assert.True(firstOn > 20, $"the first row on is #{firstOn}");
        // A row in view is a button.
        _d.Click($"Demo/List/Viewport/Content/Row{firstOn + 3}");
        // Object names count from 0 and the label from 1: if Row40 is the first one on, Row43 is
        // clicked and the label says #44.
        Assert.Equal($"Picked row #{firstOn + 4}", _d.Label("Demo/Status"));
    }

    [Fact]
    public void Typing_greets_and_enter_submits()
    {
        _d.Type("Demo/Inputs/Name", "Şampiyon");
        Assert.Equal("Hello, Şampiyon!", _d.Label("Demo/Inputs/Greeting"));
        // TypeKeys names no field, so it relies on Type having left the focus in Name. The two
        // backspaces remove "on" and the newline submits.
        _d.TypeKeys("\b\b\n");
        Assert.Equal("Hello, Şampiy!", _d.Label("Demo/Inputs/Greeting"));
        Assert.Equal("Submitted \"Şampiy\"", _d.Label("Demo/Status"));
    }

    [Fact]
    public void The_slider_and_the_toggle_echo_their_values()
    {
        Assert.Equal("50%", _d.Label("Demo/Inputs/VolumeValue"));
        // A long pull to the left must end at 0%, not below it.
        _d.Drag("Demo/Inputs/Volume/Handle", new Vector2(-1000, 0));
        Assert.Equal("0%", _d.Label("Demo/Inputs/VolumeValue"));

        Assert.Equal("Music: on", _d.Label("Demo/Inputs/MusicValue"));
        _d.Click("Demo/Inputs/Music");
        Assert.Equal("Music: off", _d.Label("Demo/Inputs/MusicValue"));
        Assert.False(_d.Get<Image>("Demo/Inputs/Music/Check").Enabled);
    }

    [Fact]
    public void The_tween_sequence_loops_without_end()
    {
        var tweens = _d.Get<DemoTweens>("Demo/Animation");
        var glider = _d.Object("Demo/Animation/Glider").Transform;
        var home = glider.AnchoredPosition;
        _d.StepSeconds(1.1);
        Assert.True(glider.AnchoredPosition.X > home.X + 300, $"the glider is at {glider.AnchoredPosition}");
        // With the 1.1 s above this makes 8.9 s, so three rounds fit only if one takes less than
        // about 2.97 s.
        _d.StepSeconds(2.6 * 3);
        Assert.True(tweens.Rounds >= 3, $"{tweens.Rounds} rounds");
        Assert.NotEqual("0", _d.Label("Demo/Animation/Counter"));
    }

    [Fact]
    public void The_open_trigger_plays_the_clip_whose_event_counts_and_returns_to_idle()
    {
        var animator = _d.Get<Animator>("Demo/Animation/Chest");
        Assert.Equal("Idle", animator.CurrentState);
        _d.Click("Demo/Animation/Open");
        _d.Step();
        Assert.Equal("Open", animator.CurrentState);
        // The state has changed, but the clip has not reached its event yet. 0.3 s later it has,
        // and the last check shows that the event fired only once.
        Assert.Equal("Opened: 0", _d.Label("Demo/Animation/Opened"));
        _d.StepSeconds(0.3);
        Assert.Equal("Opened: 1", _d.Label("Demo/Animation/Opened"));
        _d.StepSeconds(1);
        Assert.Equal("Idle", animator.CurrentState);
        Assert.Equal("Opened: 1", _d.Label("Demo/Animation/Opened"));
    }

    [Fact]
    public void The_ray_along_the_track_stops_at_the_glider()
    {
        var ray = _d.Get<DemoRay>("Demo/Animation");
        _d.StepSeconds(0.5);
        Assert.Equal("Glider", ray.LastHit.GameObject?.Name);
        var first = ray.LastHit.Distance;
        // Both samples, about 0.5 s and 0.9 s after the start, are taken while the glider is still
        // moving right, so the distance has to grow.
        _d.StepSeconds(0.4);
        Assert.True(ray.LastHit.Distance > first, $"{ray.LastHit.Distance} after {first}: the glider moved right");
        Assert.StartsWith("Ray → Glider ", _d.Label("Demo/Animation/Ray"));
    }

    [Fact]
    public void Opening_the_box_throws_sparks_and_a_count_pops()
    {
        _d.Click("Demo/Buttons/Count");
        Assert.True(_d.Get<LegacyAnimation>("Demo/Buttons/Clicks").IsPlayingClip("Pop"));
        _d.Click("Demo/Animation/Open");
        _d.StepSeconds(0.3);
        Assert.True(_d.Get<ParticleEffect>("Demo/Animation/Chest/Sparks").ParticleCount > 0);
    }

    [Fact]
    public void The_pictures_made_in_code_load_as_sprites()
    {
        var checker = _d.Host.Sprites.Get(DemoController.CHECKER_SPRITE);
        Assert.True(checker.IsLoaded);
        Assert.Equal((32, 32), (checker.Texture!.Width, checker.Texture.Height));
        Assert.True(_d.Host.Sprites.Get(DemoController.FRAME_SPRITE).HasBorder);
    }

    [Fact]
    public void The_png_encoder_writes_what_a_decoder_reads_back()
    {
        // Squares of 3 px give a 12×12 picture with four squares a side. Pixel (1, 1) lies in
        // square (0, 0) and (11, 11) in (3, 3), both in the first colour, while (4, 1) lies in (1,
        // 0), which has the half-transparent one.
        var png = DemoPng.Checker(3, DemoController.CheckerA, DemoController.CheckerB with { A = 128 });
        using var bitmap = SkiaSharp.SKBitmap.Decode(png);
        Assert.NotNull(bitmap);
        Assert.Equal((12, 12), (bitmap.Width, bitmap.Height));
        Assert.Equal(SkiaSharp.SKColor.Parse("#FF8A3D"), bitmap.GetPixel(1, 1));
        var b = bitmap.GetPixel(4, 1);
        Assert.Equal(128, b.Alpha);
        Assert.Equal(DemoController.CheckerA.R, bitmap.GetPixel(11, 11).Red);
    }

    public void Dispose() => _d.Dispose();
}
