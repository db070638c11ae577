/*
 * Tests small UI components one by one, on objects added to the main panel of a running UiGame. A
 * test creates an object, adds the component and sets what it needs, then calls WakePending so
 * that the component's start-up code runs before anything is read. Clips and references are
 * therefore set before that call. Behaviour that belongs to the frame update is read only after a
 * step.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.Tests.Ui;

public sealed class WidgetTests
{
    /// <summary>
    /// Places a 300 by 80 object in the centre of the main panel and makes it the last sibling, so
    /// that no other child of the panel covers it and a click can reach it.
    /// </summary>
    private static GameObject Spot(UiGame game, string name)
    {
        var go = game.Host.Scene.Create(name, game.Driver.Object("Canvas/MainPanel"));
        go.Transform.Place(new(0.5f, 0.5f), new(300, 80), new(0, 0));
        go.Transform.SetAsLastSibling();
        return go;
    }

    [Fact]
    public void Clicking_a_text_opens_its_first_link_wherever_the_click_lands_and_a_text_without_one_does_nothing()
    {
        using var game = new UiGame();
        var go = Spot(game, "Linked");
        var label = go.AddComponent<Label>();
        label.Text = "see <link=https://example.org/first>one</link> or <link=https://example.org/second>two</link>";
        go.AddComponent<InteractableText>();
        game.Host.Scene.WakePending();
        game.Step();

        game.Click(go.Path);
        Assert.Equal(["https://example.org/first"], game.Driver.Urls.Opened);

        label.Text = "no link here";
        game.Click(go.Path);
        // The count is still one, so the second click opened nothing.
        Assert.Single(game.Driver.Urls.Opened);
    }

    /// <summary>
    /// Whole numbers show no decimals, 2.5 keeps its one, and a value above the maximum is held to
    /// it: 9 of 5 reads "5/5".
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 3f, "3/10")]
    [InlineData(0f, 4f, 2.5f, "2.5/4")]
    [InlineData(0f, 5f, 9f, "5/5")]
    public void The_slider_caption_follows_every_change_in_the_general_number_format(float min, float max, float value, string caption)
    {
        using var game = new UiGame();
        var go = Spot(game, "Quest");
        var slider = go.AddComponent<Slider>();
        var text = game.Host.Scene.Create<Label>("Text", go);
        var viewer = go.AddComponent<SliderViewer>();
        viewer._slider = slider;
        viewer._progressText = text;
        game.Host.Scene.WakePending();

        viewer.SetupSlider(min, max, value);
        Assert.Equal(caption, text.Text);
        viewer.SetValue(1);
        Assert.Equal($"1/{max}", text.Text);
    }

    [Fact]
    public void The_filled_image_keeps_its_material_in_step_with_its_fill_and_colour_after_the_updates()
    {
        using var game = new UiGame();
        var image = game.Host.Scene.Create<UIFilledImage>("Filled", game.Driver.Object("Canvas/MainPanel"));
        game.Host.Scene.WakePending();
        image.FillAmount = 0.4f;
        // Writes to the material directly. FillAmount then reads 0.9, which shows that its getter
        // asks the material; the next update puts the assigned 0.4 back.
        image.Material.SetFloat(FillMaterial.FILL_AMOUNT, 0.9f);
        image.Color = new Color(10, 200, 30);
        Assert.Equal(0.9f, image.FillAmount);

        game.Step();
        Assert.Equal(0.4f, image.FillAmount);
        Assert.Equal(new Color(10, 200, 30), image.FillColor);
    }

    [Fact]
    public void The_rotator_turns_ten_degrees_a_second_per_unit_of_speed()
    {
        using var game = new UiGame();
        var rotator = Spot(game, "Spinner").AddComponent<Rotator>();
        rotator.speed = 3;
        game.Host.Scene.WakePending();
        game.StepSeconds(2);
        // Speed 3 times 10 degrees times 2 seconds is 60; the tolerance of 0.6 equals 0.02 seconds
        // of turning.
        Assert.Equal(60, rotator.Transform.LocalRotation, 0.6f);
    }

    [Fact]
    public void The_on_off_pair_shows_exactly_one_of_its_objects()
    {
        using var game = new UiGame();
        var pair = new OnOffObject(Spot(game, "On"), Spot(game, "Off"));
        pair.SetState(false);
        Assert.Equal((false, true), (pair.On!.ActiveSelf, pair.Off!.ActiveSelf));
        pair.SetState(true);
        Assert.Equal((true, false), (pair.On.ActiveSelf, pair.Off.ActiveSelf));
    }

    [Fact]
    public void The_animation_player_plays_its_objects_animation_when_created()
    {
        using var game = new UiGame();
        var go = Spot(game, "Intro");
        var animation = go.AddComponent<LegacyAnimation>();
        // Switched off so that only AnimationPlayer can be what starts the clip.
        animation.PlayAutomatically = false;
        animation.AddClip(new AnimationClip("Intro", 1f).Scale("", (0, 0.5f), (1, 1f)));
        go.AddComponent<AnimationPlayer>();
        game.Host.Scene.WakePending();
        Assert.True(animation.IsPlayingClip("Intro"));
    }

    [Fact]
    public void The_safe_area_fitter_anchors_its_panel_to_the_safe_area()
    {
        using var game = new UiGame();
        var go = Spot(game, "Safe");
        var fitter = go.AddComponent<AdaptiveResizer>();
        game.Host.Scene.WakePending();
        // The test never sets panel, so the fitter must have taken its own transform on waking.
        Assert.Same(go.Transform, fitter.panel);
        // Anchors from zero to one mean that the safe area is the whole window here.
        Assert.Equal(Vector2.Zero, fitter.panel.AnchorMin);
        Assert.Equal(Vector2.One, fitter.panel.AnchorMax);
    }
}
