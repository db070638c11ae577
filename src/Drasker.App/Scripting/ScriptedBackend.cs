using System.Numerics;
using Drasker.Engine;

namespace Drasker.App.Scripting;

/// <summary>Any backend with an input script laid over its device input.</summary>
public sealed class ScriptedBackend(IBackend inner, ScriptRunner script) : IBackend, IFocusSource
{
    public IBackend Inner { get; } = inner;
    public ScriptRunner Script { get; } = script;

    public Vector2 ScreenSize => Inner.ScreenSize;
    public Rect SafeArea => Inner.SafeArea;
    public bool ShouldClose => Inner.ShouldClose;
    public float FrameSeconds => Inner.FrameSeconds;
    public IFontMetrics Fonts => Inner.Fonts;
    public IAudioDevice Audio => Inner.Audio;
    public int TargetFrameRate { get => Inner.TargetFrameRate; set => Inner.TargetFrameRate = value; }
    public bool HasFocus => Inner is not IFocusSource focus || focus.HasFocus;

    public void PollInput(InputState input)
    {
        Inner.PollInput(input);
        Script.Step(input);
    }

    public void Render(DrawList list) => Inner.Render(list);
    public Texture LoadTexture(byte[] encoded) => Inner.LoadTexture(encoded);
    public bool SaveScreenshot(string path) => Inner.SaveScreenshot(path);
    public string? GetClipboardText() => Inner.GetClipboardText();
    public void Dispose() => Inner.Dispose();
}
