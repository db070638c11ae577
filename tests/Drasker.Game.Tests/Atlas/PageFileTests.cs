/*
 * Checks that PageFile reads single pages out of the scrambled bundle on disk, and that it refuses
 * a file whose length is no longer the one it was given.
 */
using Drasker.Engine.Assets;

namespace Drasker.Game.Tests.Atlas;

public sealed class PageFileTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("drasker-page-file-").FullName;

    [Fact]
    public void A_page_read_back_from_the_scrambled_file_is_its_png_and_a_changed_file_is_refused()
    {
        var path = TestBundle.WriteTo(_root, AtlasFixture.KEY);
        var bytes = File.ReadAllBytes(path);
        BundleScramble.Apply(bytes, AtlasFixture.KEY);
        // With copyPages off the bundle keeps no picture bytes, so each page's PNG can come only
        // from the file.
        var bundle = AssetBundle.Read(bytes, copyPages: false);
        var file = new PageFile(path, AtlasFixture.KEY, bytes.Length);
        var expected = TestBundle.Bundle().Atlases.Select(a => a.Pages[0].Png).ToArray();

        for (int a = 0; a < bundle.Atlases.Count; a++)
        {
            var page = bundle.Atlases[a].Pages[0];
            Assert.Empty(page.Png);
            Assert.Equal(expected[a], file.Read(page));
        }

        // The file is now ten bytes shorter than the length passed to PageFile, which has to end
        // in an IOException.
        File.WriteAllBytes(path, bytes[..^10]);
        Assert.Throws<IOException>(() => file.Read(bundle.Atlases[0].Pages[0]));
    }

    public void Dispose()
    {
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }
}
