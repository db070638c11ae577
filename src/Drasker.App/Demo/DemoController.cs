/*
 * Supplies the demo's pictures and sounds from code and connects its buttons. Awake fills the
 * sprites and fetches the clips, and Start then adds the click listeners that use them. The widget
 * fields are set from outside and may be null, in which case that widget is skipped.
 */
using Drasker.Engine;

namespace Drasker.App.Demo;

/// <summary>The demo's behaviour: counts clicks, plays the buttons' sounds and reports what the widgets do.</summary>
public sealed class DemoController : Component
{
    public Label? Clicks;
    /// <summary>A legacy animation on the counter: it pops on every click.</summary>
    public LegacyAnimation? ClicksPop;
    public Label? Status;
    public Button? Count;
    public Button? Sound;
    public Button? Disabled;

    /// <summary>The list's vertical position, 1 at the top (from the scroll view's change event).</summary>
    public float ScrollPosition { get; set; } = 1;

    private AudioClip? _click, _chime;
    private int _count;

    /// <summary>
    /// The layout must ask for its sprites by these same names, since LoadSprite fills the handle
    /// found under the name.
    /// </summary>
    public const string CHECKER_SPRITE = "demo/checker";
    public const string FRAME_SPRITE = "demo/frame";
    public static readonly Color CheckerA = Color.FromHex("#FF8A3D");
    public static readonly Color CheckerB = Color.FromHex("#FFF1D6");

    protected override void Awake()
    {
        LoadSprite(CHECKER_SPRITE, DemoPng.Checker(8, CheckerA, CheckerB), System.Numerics.Vector4.Zero);
        // The picture is 24 pixels wide with a 6 pixel edge; slicing at 8 keeps the whole edge in
        // the fixed parts and leaves 24 - 16 = 8 pixels to stretch.
        LoadSprite(FRAME_SPRITE, DemoPng.Frame(24, 6, DemoUi.Ink, DemoUi.Purple), new System.Numerics.Vector4(8, 8, 8, 8));
        // A clip already registered with the host is reused; only a missing one is generated and
        // loaded.
        _click = Host.Clips.Get("demo/click") ?? Load("demo/click", DemoSounds.Tone(880, 0.12f));
        _chime = Host.Clips.Get("demo/chime") ?? Load("demo/chime", DemoSounds.Tone(1320, 0.35f));
    }

    protected override void Start()
    {
        Count?.OnClick.AddListener(OnCount);
        Sound?.OnClick.AddListener(() =>
        {
            Play(_chime);
            Report("Chime played" + (Host.Audio.IsSilent ? " (no audio device: silent)" : ""));
        });
        // The listener is there to expose a click that gets through to a disabled button.
        Disabled?.OnClick.AddListener(() => Report("The disabled button was pressed: a fault"));
    }

    /// <summary>Decodes and uploads a picture through the backend and fills the sprite handle the layout holds.</summary>
    private void LoadSprite(string name, byte[] png, System.Numerics.Vector4 border)
    {
        var sprite = Host.Sprites.Get(name);
        // A handle filled earlier is left alone, so the picture is not uploaded again.
        if (sprite.IsLoaded) return;
        try
        {
            var texture = Host.Graphics.LoadTexture(png);
            sprite.Fill(texture, new Rect(0, 0, texture.Width, texture.Height), border, new System.Numerics.Vector2(0.5f, 0.5f));
            // Raised only after Fill, so listeners find the sprite ready.
            Host.Sprites.RaiseLoaded();
        }
        catch (InvalidDataException e)
        {
            // The sprite stays unfilled and the demo carries on without it.
            Log.Warning($"Demo: the picture '{name}' could not be loaded: {e.Message}");
        }
    }

    private AudioClip Load(string name, byte[] wav)
    {
        var clip = Host.Audio.LoadClip(name, wav);
        // Registering the clip is what lets a later Awake on the same host find it.
        Host.Clips.Add(clip);
        return clip;
    }

    private void OnCount()
    {
        // The count lives here and not in the label, so it rises even without one.
        _count++;
        Play(_click);
        if (Clicks != null) Clicks.Text = $"Clicks: {_count}";
        ClicksPop?.Play("Pop");
    }

    private void Play(AudioClip? clip)
    {
        if (clip != null) Host.Audio.Play(clip, 0.8f, loop: false);
    }

    public void Report(string text)
    {
        if (Status != null) Status.Text = text;
    }
}
