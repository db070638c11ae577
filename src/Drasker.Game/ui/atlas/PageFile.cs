using System.Text;
using Drasker.Engine.Assets;

namespace Drasker.Game;

/// <summary>
/// Reads one page's PNG back out of the scrambled bundle file: the page's bytes at its offset, unscrambled with
/// the key bytes that fall on those positions. Safe from any thread. A file that changed size since the bundle
/// was read is refused, so a page never comes from another build of it.
/// </summary>
public sealed class PageFile(string path, string key, long length)
{
    private readonly byte[] _key = Encoding.UTF8.GetBytes(key);

    public string Path { get; } = path;

    /// <summary>The PNG of <paramref name="page"/>; throws <see cref="IOException"/> when the file is gone or changed.</summary>
    public byte[] Read(AtlasPage page)
    {
        if (page.Png.Length > 0)
            return page.Png;
        if (page.Offset < 0)
            throw new InvalidDataException("the page does not say where it lies in the bundle file");
        using var handle = File.OpenHandle(Path);
        if (RandomAccess.GetLength(handle) != length)
            throw new IOException($"{Path} changed since the game read it");
        var bytes = GC.AllocateUninitializedArray<byte>(page.Length);
        if (RandomAccess.Read(handle, bytes, page.Offset) != bytes.Length)
            throw new IOException($"{Path} ends before the page does");
        for (int i = 0, k = (int)(page.Offset % _key.Length); i < bytes.Length; i++)
        {
            bytes[i] ^= _key[k];
            if (++k == _key.Length)
                k = 0;
        }
        return bytes;
    }
}
