using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The panel that covers the game until the pictures are in. It is drawn with plain shapes and text only, since
/// no sprite exists yet; its bar sweeps while it waits. When the bundle cannot be read, <see cref="ShowError"/>
/// puts the reason on it in place of the sweep.
/// </summary>
public sealed class LoadingPanel : Component
{
    public Label Status = null!;
    public Label Message = null!;
    public RectTransform Sweep = null!;
    public GameObject Bar = null!;

    private float _phase;

    public bool HasError { get; private set; }

    /// <summary>Shows why loading failed; the panel stays up.</summary>
    public void ShowError(string text)
    {
        HasError = true;
        Message.Text = text;
        Message.GameObject.SetActive(true);
        Bar.SetActive(false);
        Status.GameObject.SetActive(false);
    }

    public const string LOADING_KEY = "TID_LOADING";

    protected override void Update()
    {
        // the language table may come after the first frames; until then the line stays empty rather than wrong
        if (Status.Text.Length == 0 && Localization.Translate.TryGetValue(LOADING_KEY, out var loading)) Status.Text = loading;
        if (!HasError && Message.Text.Length > 0) ShowError(Message.Text);
        if (HasError) return;
        _phase = (_phase + Host.Time.UnscaledDeltaTime * 0.7f) % 1f;
        var width = Bar.Transform.Size.X;
        Sweep.AnchoredPosition = new(-Sweep.SizeDelta.X + _phase * (width + Sweep.SizeDelta.X), 0);
    }
}
