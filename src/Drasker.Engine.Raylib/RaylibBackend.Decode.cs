using System.Runtime.InteropServices;
using Raylib_cs;

namespace Drasker.Engine.Raylib;

public sealed partial class RaylibBackend : IImageDecoder, ITextureUnloader
{
    /// <summary>Decodes with <see cref="PngDecoder"/>, not raylib's image loader: that one keeps its text
    /// buffers in statics and crashes when worker threads decode side by side. The pixels are in native memory:
    /// dispose the image once it is uploaded.</summary>
    public DecodedImage Decode(byte[] encoded) => PngDecoder.Decode(encoded);

    /// <summary>Uploads decoded pixels like <see cref="LoadTexture"/> does (bilinear, clamped). The image stays
    /// the caller's to dispose.</summary>
    public unsafe Texture Upload(DecodedImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        Texture2D texture;
        fixed (byte* pixels = image.Pixels)
        {
            var view = new Raylib_cs.Image
            {
                Data = pixels,
                Width = image.Width,
                Height = image.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib_cs.Raylib.LoadTextureFromImage(view);
        }
        if (texture.Id == 0)
            throw new InvalidDataException($"{nameof(Upload)}: the {image.Width}×{image.Height} image could not be uploaded");
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures.Add(texture);
        return new Texture(texture.Width, texture.Height, texture);
    }

    public void Unload(object? handle)
    {
        if (handle is not Texture2D texture || texture.Id == 0)
            return;
        int at = _textures.FindIndex(t => t.Id == texture.Id);
        if (at < 0)
            return;
        _textures.RemoveAt(at);
        Raylib_cs.Raylib.UnloadTexture(texture);
    }

    /// <summary>
    /// The software renderer keeps every texture in this process's memory, and glibc, once a big block has been
    /// freed, raises the size from which blocks get their own mapping, so later textures and decoded pages land in
    /// the heap, which never shrinks. A fixed threshold keeps every big block in a mapping of its own, handed back
    /// to the system the moment it is freed.
    /// </summary>
    private static void KeepBigBlocksReturnable()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            const int M_MMAP_THRESHOLD = -3;
            mallopt(M_MMAP_THRESHOLD, 256 * 1024);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // not glibc: its allocator has its own habits
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int mallopt(int param, int value);
}
