using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// A backend that hands every call to <see cref="Inner"/>; a derived one changes only what it is for (an input
/// script laid over the device input, a window shared by several hosts). Focus is the inner backend's when it
/// reports one, else always on.
/// </summary>
public abstract class ForwardingBackend(IBackend inner) : IBackend, IFocusSource, ICursorControl
{
    public IBackend Inner { get; } = inner;

    public Vector2 ScreenSize => Inner.ScreenSize;
    public Rect SafeArea => Inner.SafeArea;
    public virtual bool ShouldClose => Inner.ShouldClose;
    public float FrameSeconds => Inner.FrameSeconds;
    public IFontMetrics Fonts => Inner.Fonts;
    public IAudioDevice Audio => Inner.Audio;
    public int TargetFrameRate { get => Inner.TargetFrameRate; set => Inner.TargetFrameRate = value; }
    public bool HasFocus => Inner is not IFocusSource focus || focus.HasFocus;

    public virtual void PollInput(InputState input) => Inner.PollInput(input);
    public void Render(DrawList list) => Inner.Render(list);
    public Texture LoadTexture(byte[] encoded) => Inner.LoadTexture(encoded);
    public bool SaveScreenshot(string path) => Inner.SaveScreenshot(path);
    public string? GetClipboardText() => Inner.GetClipboardText();
    public void SetCursor(CursorShape shape) => (Inner as ICursorControl)?.SetCursor(shape);
    public virtual void Dispose() => Inner.Dispose();
}
