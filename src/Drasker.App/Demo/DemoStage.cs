using System.Numerics;
using Drasker.Engine;

namespace Drasker.App.Demo;

/// <summary>
/// Keeps the demo's 1920×1080 layout whole in any window shape: scales it to fit the canvas, hung from the top
/// edge, with the header band behind it running the window's whole width.
/// </summary>
public sealed class DemoStage : Component
{
    public RectTransform? Band;
    public float HeaderHeight = DemoScene.HEADER_HEIGHT;

    protected override void Start() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        var canvas = GameObject.Scene.CanvasSize;
        float scale = MathF.Min(canvas.X / DemoScene.WIDTH, canvas.Y / DemoScene.HEIGHT);
        Transform.LocalScale = new Vector2(scale);
        if (Band != null) Band.SizeDelta = new Vector2(0, HeaderHeight * scale);
    }
}
