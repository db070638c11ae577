/*
 * Passes nearly every call straight to the wrapped RaylibBackend, including the decode, upload and
 * unload calls that a host can find through the extra interfaces. Only ShouldClose and Dispose are
 * answered here, so one window can outlive several hosts.
 */
using System.Numerics;
using Drasker.Engine;
using Drasker.Engine.Raylib;

namespace Drasker.Bench.Bundle;

/// <summary>The shared window with its off-thread decoder (<see cref="Startup.SharedBackend"/> hides it, for the
/// one-thread load). Disposing leaves the window open.</summary>
internal sealed class DecodingBackend(RaylibBackend inner) : IBackend, IFocusSource, IImageDecoder, ITextureUnloader
{
    public Vector2 ScreenSize => inner.ScreenSize;
    public Rect SafeArea => inner.SafeArea;
    public bool ShouldClose => false;
    public bool HasFocus => inner is not IFocusSource focus || focus.HasFocus;
    public float FrameSeconds => inner.FrameSeconds;
    public IFontMetrics Fonts => inner.Fonts;
    public IAudioDevice Audio => inner.Audio;
    /// <summary>
    /// Writes through to the shared window, so a changed cap remains after this wrapper is
    /// disposed.
    /// </summary>
    public int TargetFrameRate { get => inner.TargetFrameRate; set => inner.TargetFrameRate = value; }
    public void PollInput(InputState input) => inner.PollInput(input);
    public void Render(DrawList list) => inner.Render(list);
    public Texture LoadTexture(byte[] encoded) => inner.LoadTexture(encoded);
    public bool SaveScreenshot(string path) => inner.SaveScreenshot(path);
    public string? GetClipboardText() => inner.GetClipboardText();
    public DecodedImage Decode(byte[] encoded) => inner.Decode(encoded);
    public Texture Upload(DecodedImage image) => inner.Upload(image);
    public void Unload(object? handle) => inner.Unload(handle);
    /// <summary>
    /// Whoever opened the inner backend still has to dispose it.
    /// </summary>
    public void Dispose() { }
}
