using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// The edges of the engine: a window (or nothing, headless), its input, fonts, textures and audio.
/// Every call is made on the main thread.
/// </summary>
public interface IBackend : IDisposable
{
    /// <summary>Window size in pixels.</summary>
    Vector2 ScreenSize { get; }
    /// <summary>The safe area in screen pixels (the whole window on the desktop).</summary>
    Rect SafeArea { get; }
    bool ShouldClose { get; }
    /// <summary>Seconds since the previous frame, measured by the backend (headless: the fixed test step).</summary>
    float FrameSeconds { get; }
    IFontMetrics Fonts { get; }
    IAudioDevice Audio { get; }
    int TargetFrameRate { get; set; }

    /// <summary>Fills <paramref name="input"/> with this frame's device input (after BeginFrame cleared it).</summary>
    void PollInput(InputState input);
    void Render(DrawList list);
    /// <summary>Decodes an encoded picture (PNG) and uploads it.</summary>
    Texture LoadTexture(byte[] encoded);
    /// <summary>Writes the last rendered frame as a PNG; false when the backend draws nothing.</summary>
    bool SaveScreenshot(string path);
    string? GetClipboardText();
}
