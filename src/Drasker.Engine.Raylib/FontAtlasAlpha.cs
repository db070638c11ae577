using System.Runtime.InteropServices;
using Raylib_cs;

namespace Drasker.Engine.Raylib;

/// <summary>
/// raylib bakes a font atlas as grey and alpha, two bytes a pixel, the grey always white; a software renderer
/// keeps the texture in the process's memory, and the large sizes take megabytes. The same atlas as one byte of
/// coverage a pixel, read as white with that alpha (a swizzle), draws exactly the same at half the memory.
/// </summary>
internal static class FontAtlasAlpha
{
    private const uint GL_TEXTURE_2D = 0x0DE1;
    private const uint GL_TEXTURE_SWIZZLE_RGBA = 0x8E46;
    private const int GL_ONE = 1;
    private const int GL_RED = 0x1903;

    /// <summary>The atlas as a one-byte texture (the grey-and-alpha one is unloaded), or the atlas itself when
    /// it is not grey and alpha or the swizzle cannot be set.</summary>
    public static unsafe Texture2D Shrink(Texture2D atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha)
            return atlas;
        var image = Raylib_cs.Raylib.LoadImageFromTexture(atlas);
        if (image.Data == null)
            return atlas;
        int pixels = image.Width * image.Height;
        var alpha = (byte*)NativeMemory.Alloc((nuint)pixels);
        var grayAlpha = (byte*)image.Data;
        bool white = true;
        for (int i = 0; i < pixels; i++)
        {
            alpha[i] = grayAlpha[2 * i + 1];
            white &= grayAlpha[2 * i] == 255 || alpha[i] == 0;
        }
        Raylib_cs.Raylib.UnloadImage(image);
        Texture2D shrunk = default;
        if (white)
        {
            var view = new Raylib_cs.Image { Data = alpha, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            shrunk = Raylib_cs.Raylib.LoadTextureFromImage(view);
        }
        NativeMemory.Free(alpha);
        if (shrunk.Id == 0)
            return atlas;
        if (!TrySwizzleToWhiteAlpha(shrunk.Id))
        {
            Raylib_cs.Raylib.UnloadTexture(shrunk);
            return atlas;
        }
        Raylib_cs.Raylib.UnloadTexture(atlas);
        return shrunk;
    }

    private static unsafe bool TrySwizzleToWhiteAlpha(uint id)
    {
        try
        {
            int* mask = stackalloc int[] { GL_ONE, GL_ONE, GL_ONE, GL_RED };
            Rlgl.EnableTexture(id);
            glTexParameteriv(GL_TEXTURE_2D, GL_TEXTURE_SWIZZLE_RGBA, mask);
            Rlgl.DisableTexture();
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libGL.so.1")]
    private static extern unsafe void glTexParameteriv(uint target, uint pname, int* values);
}
