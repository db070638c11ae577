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

    /// <summary>Uploads a grey-and-alpha atlas image as a one-byte texture drawn white with its alpha, or as it is
    /// when its grey is not all white or the swizzle cannot be set. The image stays the caller's.</summary>
    public static unsafe Texture2D Upload(Raylib_cs.Image atlas)
    {
        if (atlas.Format != PixelFormat.UncompressedGrayAlpha)
            return Raylib_cs.Raylib.LoadTextureFromImage(atlas);
        int pixels = atlas.Width * atlas.Height;
        var alpha = (byte*)NativeMemory.Alloc((nuint)pixels);
        var grayAlpha = (byte*)atlas.Data;
        bool white = true;
        for (int i = 0; i < pixels; i++)
        {
            alpha[i] = grayAlpha[2 * i + 1];
            white &= grayAlpha[2 * i] == 255 || alpha[i] == 0;
        }
        Texture2D shrunk = default;
        if (white)
        {
            var view = new Raylib_cs.Image { Data = alpha, Width = atlas.Width, Height = atlas.Height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayscale };
            shrunk = Raylib_cs.Raylib.LoadTextureFromImage(view);
        }
        NativeMemory.Free(alpha);
        if (shrunk.Id != 0 && TrySwizzleToWhiteAlpha(shrunk.Id))
            return shrunk;
        if (shrunk.Id != 0)
            Raylib_cs.Raylib.UnloadTexture(shrunk);
        return Raylib_cs.Raylib.LoadTextureFromImage(atlas);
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
