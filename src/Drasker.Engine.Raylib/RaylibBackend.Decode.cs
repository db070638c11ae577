using Raylib_cs;

namespace Drasker.Engine.Raylib;

public sealed partial class RaylibBackend : IImageDecoder
{
    /// <summary>Decodes with <see cref="PngDecoder"/>, not raylib's image loader: that one keeps its text
    /// buffers in statics and crashes when worker threads decode side by side.</summary>
    public DecodedImage Decode(byte[] encoded) => PngDecoder.Decode(encoded);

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
