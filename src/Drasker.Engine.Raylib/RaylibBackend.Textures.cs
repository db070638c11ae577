/*
 * Loads PNG bytes into GPU textures and records each in a list that Upload also fills, so that
 * Dispose can free them all through UnloadTextures.
 */
using Raylib_cs;

namespace Drasker.Engine.Raylib;

public sealed partial class RaylibBackend
{
    private readonly List<Texture2D> _textures = new();

    /// <summary>Decodes a PNG and uploads it with bilinear filtering; throws <see cref="InvalidDataException"/> for
    /// bytes that are not a picture.</summary>
    public Texture LoadTexture(byte[] encoded)
    {
        var image = Raylib_cs.Raylib.LoadImageFromMemory(".png", encoded);
        // raylib reports a failed decode as an empty image, not an exception.
        if (image.Width <= 0 || image.Height <= 0)
            throw new InvalidDataException($"{nameof(LoadTexture)}: {encoded.Length} bytes are not a PNG image raylib can decode");
        var texture = Raylib_cs.Raylib.LoadTextureFromImage(image);
        // The pixels in main memory are freed before the id check, so a failed upload does not
        // leak them.
        Raylib_cs.Raylib.UnloadImage(image);
        if (texture.Id == 0)
            throw new InvalidDataException($"{nameof(LoadTexture)}: the {image.Width}×{image.Height} image could not be uploaded");
        Raylib_cs.Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib_cs.Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        _textures.Add(texture);
        return new Texture(texture.Width, texture.Height, texture);
    }

    /// <summary>
    /// Must run before CloseWindow, which destroys the OpenGL context the textures belong to.
    /// </summary>
    private void UnloadTextures()
    {
        foreach (var t in _textures) Raylib_cs.Raylib.UnloadTexture(t);
        _textures.Clear();
    }
}
