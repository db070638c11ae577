using System.Buffers.Binary;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.Tests.Atlas;

/// <summary>
/// The headless backend with a picture decoder, like the window's, whose decodes run on the loader's worker
/// threads and each wait for the test to let one through (<see cref="Allow"/>). Uploads are recorded with the
/// frame they happened in, the decoded images kept for the test to see they were freed, and unloads counted.
/// </summary>
public sealed class GatedDecodingBackend : IBackend, IImageDecoder, ITextureUnloader
{
    private readonly HeadlessBackend _inner = new();
    private readonly SemaphoreSlim _gate = new(0);
    private readonly List<int> _decodeThreads = [];
    private int _decodes;

    /// <summary>The decode with this number (from 1, in the order they were let through) throws as a damaged picture would.</summary>
    public int FailingDecode { get; init; }
    /// <summary>The decode with this number is declined as a kind of picture the decoder leaves to <see cref="LoadTexture"/>.</summary>
    public int DeclinedDecode { get; init; }
    public int LoadedInFrame { get; private set; }
    public Func<long> CurrentFrame { get; set; } = () => 0;
    public List<long> UploadFrames { get; } = [];
    public int[] DecodeThreads { get { lock (_decodeThreads) return [.. _decodeThreads]; } }
    public int Decodes => Volatile.Read(ref _decodes);
    public List<DecodedImage> Uploaded { get; } = [];
    public List<object?> Unloaded { get; } = [];

    public void Allow(int decodes) => _gate.Release(decodes);

    public DecodedImage Decode(byte[] encoded)
    {
        if (!_gate.Wait(TimeSpan.FromSeconds(10)))
            throw new TimeoutException("the test never let this decode through");
        lock (_decodeThreads) _decodeThreads.Add(Environment.CurrentManagedThreadId);
        int n = Interlocked.Increment(ref _decodes);
        if (n == FailingDecode)
            throw new InvalidDataException("the picture is cut short");
        if (n == DeclinedDecode)
            throw new NotSupportedException("not a kind this decoder reads");
        int width = BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(16));
        int height = BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(20));
        return DecodedImage.Allocate(width, height);
    }

    public Texture Upload(DecodedImage image)
    {
        _ = image.Pixels[0];
        UploadFrames.Add(CurrentFrame());
        Uploaded.Add(image);
        return new Texture(image.Width, image.Height, "uploaded");
    }

    public Vector2 ScreenSize => _inner.ScreenSize;
    public Rect SafeArea => _inner.SafeArea;
    public bool ShouldClose => false;
    public float FrameSeconds => _inner.FrameSeconds;
    public IFontMetrics Fonts => _inner.Fonts;
    public IAudioDevice Audio => _inner.Audio;
    public int TargetFrameRate { get => _inner.TargetFrameRate; set => _inner.TargetFrameRate = value; }
    public void PollInput(InputState input) => _inner.PollInput(input);
    public void Render(DrawList list) => _inner.Render(list);
    public Texture LoadTexture(byte[] encoded)
    {
        LoadedInFrame++;
        return new Texture(BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(encoded.AsSpan(20)), "loaded");
    }
    public void Unload(object? handle) => Unloaded.Add(handle);
    public int RenderedCommands => _inner.RenderedCommands;
    public bool SaveScreenshot(string path) => false;
    public string? GetClipboardText() => null;

    public void Dispose()
    {
        // let any decode still waiting finish, so no worker outlives the test for long
        _gate.Release(100);
    }
}
