using System.Runtime.InteropServices;

namespace Drasker.Engine;

/// <summary>A decoded picture: <see cref="Width"/> × <see cref="Height"/> pixels, four bytes each (R, G, B, A),
/// rows top to bottom. Made by <see cref="Allocate"/> its pixels live outside the managed heap and go back to the
/// system on <see cref="Dispose"/>, the moment they are uploaded, rather than whenever the collector runs.</summary>
public sealed unsafe class DecodedImage : IDisposable
{
    private readonly byte[]? _managed;
    private byte* _native;

    public DecodedImage(int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (width <= 0 || height <= 0 || rgba.LongLength != 4L * width * height)
            throw new ArgumentException($"{rgba.Length} bytes are not {width}×{height} RGBA pixels", nameof(rgba));
        Width = width;
        Height = height;
        _managed = rgba;
    }

    private DecodedImage(int width, int height, byte* native)
    {
        Width = width;
        Height = height;
        _native = native;
    }

    /// <summary>An image of uninitialised pixels in native memory, freed by <see cref="Dispose"/>.</summary>
    public static DecodedImage Allocate(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentException($"a {width}×{height} picture has no pixels");
        return new DecodedImage(width, height, (byte*)NativeMemory.Alloc(checked((nuint)(4L * width * height))));
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsDisposed => _managed == null && _native == null;

    /// <summary>The pixels, valid until <see cref="Dispose"/>.</summary>
    public Span<byte> Pixels => _managed ?? (_native != null
        ? new Span<byte>(_native, checked(Width * Height * 4))
        : throw new ObjectDisposedException(nameof(DecodedImage)));

    /// <summary>The pixels as an array (a copy when they live in native memory).</summary>
    public byte[] Rgba => _managed ?? Pixels.ToArray();

    public void Dispose()
    {
        if (_native != null)
        {
            NativeMemory.Free(_native);
            _native = null;
        }
        GC.SuppressFinalize(this);
    }

    ~DecodedImage()
    {
        if (_native != null)
            NativeMemory.Free(_native);
    }
}
