using System.Buffers.Binary;
using System.Numerics;

namespace Drasker.Engine;

/// <summary>The same frame loop with nothing drawn: fixed frame time, scripted input, approximate font metrics.</summary>
public sealed class HeadlessBackend : IBackend, IFocusSource
{
    public HeadlessBackend(int width = 1920, int height = 1080, float frameSeconds = 1f / 60f)
    {
        ScreenSize = new(width, height);
        FrameSeconds = frameSeconds;
    }

    public Vector2 ScreenSize { get; set; }
    public Rect SafeArea => new(0, 0, ScreenSize.X, ScreenSize.Y);
    public bool ShouldClose { get; set; }
    public float FrameSeconds { get; set; }
    public IFontMetrics Fonts { get; } = new ApproximateFontMetrics();
    public IAudioDevice Audio { get; } = new SilentAudioDevice();
    public int TargetFrameRate { get; set; } = 60;
    /// <summary>Input the test queued for the next frame; copied into the frame's state by <see cref="PollInput"/>.</summary>
    public InputState Pending { get; } = new();
    public string? Clipboard { get; set; }
    /// <summary>Set false to play the window going to the background (the host raises its pause event).</summary>
    public bool HasFocus { get; set; } = true;
    public int RenderedCommands { get; private set; }

    public void PollInput(InputState input)
    {
        input.Pointer = Pending.Pointer;
        input.HasPointer = Pending.HasPointer;
        input.PointerDown = Pending.PointerDown;
        input.PointerPressed = Pending.PointerPressed;
        input.PointerReleased = Pending.PointerReleased;
        input.Wheel = Pending.Wheel;
        input.Typed.Append(Pending.Typed);
        input.Keys.AddRange(Pending.Keys);
        Pending.BeginFrame();
    }

    public void Render(DrawList list) => RenderedCommands = list.Count;

    public Texture LoadTexture(byte[] encoded)
    {
        // PNG: 8-byte signature, then the IHDR chunk with width and height.
        if (encoded.Length >= 24 && encoded[1] == 'P' && encoded[2] == 'N' && encoded[3] == 'G')
            return new Texture(BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(20)), null);
        throw new InvalidDataException($"{nameof(LoadTexture)}: not a PNG image ({encoded.Length} bytes)");
    }

    public bool SaveScreenshot(string path) => false;
    public string? GetClipboardText() => Clipboard;
    public void Dispose() { }
}
