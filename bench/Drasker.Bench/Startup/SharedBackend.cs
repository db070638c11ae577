using System.Numerics;
using Drasker.Engine;

namespace Drasker.Bench.Startup;

/// <summary>One window for several hosts in a row: disposing a host leaves the window open.</summary>
internal sealed class SharedBackend(IBackend inner) : IBackend, IFocusSource
{
    public Vector2 ScreenSize => inner.ScreenSize;
    public Rect SafeArea => inner.SafeArea;
    public bool ShouldClose => false;
    public bool HasFocus => inner is not IFocusSource focus || focus.HasFocus;
    public float FrameSeconds => inner.FrameSeconds;
    public IFontMetrics Fonts => inner.Fonts;
    public IAudioDevice Audio => inner.Audio;
    public int TargetFrameRate { get => inner.TargetFrameRate; set => inner.TargetFrameRate = value; }
    public void PollInput(InputState input) => inner.PollInput(input);
    public void Render(DrawList list) => inner.Render(list);
    public Texture LoadTexture(byte[] encoded) => inner.LoadTexture(encoded);
    public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);
    public string? GetClipboardText() => inner.GetClipboardText();
    public void Dispose() { }
}
