using Raylib_cs;

namespace Drasker.Engine.Raylib;

public sealed partial class RaylibBackend : IImageDecoder
{
    /// <summary>Decodes a PNG with raylib's image loader, which keeps no state between calls, so worker threads
    /// can decode pages side by side while the main thread draws.</summary>
    public unsafe DecodedImage Decode(byte[] encoded)
    {
        ArgumentNullException.ThrowIfNull(encoded);
        var image = Raylib_cs.Raylib.LoadImageFromMemory(".png", encoded);
        try
        {
            if (image.Width <= 0 || image.Height <= 0 || image.Data == null)
                throw new InvalidDataException($"{nameof(Decode)}: {encoded.Length} bytes are not a PNG image raylib can decode");
            if (image.Format != PixelFormat.UncompressedR8G8B8A8)
                Raylib_cs.Raylib.ImageFormat(&image, PixelFormat.UncompressedR8G8B8A8);
            int bytes = checked(image.Width * image.Height * 4);
            var rgba = GC.AllocateUninitializedArray<byte>(bytes);
            new ReadOnlySpan<byte>(image.Data, bytes).CopyTo(rgba);
            return new DecodedImage(image.Width, image.Height, rgba);
        }
        finally
        {
            if (image.Data != null) Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    /// <summary>Uploads decoded pixels like <see cref="LoadTexture"/> does (bilinear, clamped).</summary>
    public unsafe Texture Upload(DecodedImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        Texture2D texture;
        fixed (byte* pixels = image.Rgba)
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
}
