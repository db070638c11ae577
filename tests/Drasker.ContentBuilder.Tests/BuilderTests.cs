/*
 * Runs the content builder into throwaway folders and checks the bundle it leaves on disk. Options
 * come from Repo, Run writes the scrambled bundle, and ReadBack unscrambles and parses it so that
 * sprites and clips can be looked up by name. Other tests cover the skip of an unchanged build,
 * check-only mode, and content that cannot be parsed. Most builds are narrowed by name prefixes to
 * keep them small.
 */
using Drasker.ContentBuilder.Audio;
using Drasker.ContentBuilder.Content;
using Drasker.ContentBuilder.Sprites;
using Drasker.Engine.Assets;

namespace Drasker.ContentBuilder.Tests;

public class BuilderTests
{
    /// <summary>
    /// Matched as name prefixes: "ui/button" brings in "ui/button_blue", while the closing slash of
    /// "drasker/3/" keeps a name such as "drasker/30/icon" out.
    /// </summary>
    private static readonly string[] Subset = ["drasker/3/", "drasker/21/skin/1", "box/2", "ui/button", "bg/CurrentSeason", "config/Leagues/11"];

    private static AssetBundle ReadBack(string path)
    {
        var bytes = File.ReadAllBytes(path);
        // Scrambling is its own inverse and works in place, so the call that scrambles also
        // restores. The key has to be the one Repo.Options gave the build.
        BundleScramble.Apply(bytes, Repo.KEY);
        return AssetBundle.Read(bytes);
    }

    [Fact]
    public void Two_builds_give_the_same_bytes()
    {
        // Two output folders make both runs build for real; with a shared output the second would
        // be skipped and the file compared with itself.
        using var a = new TempFolder();
        using var b = new TempFolder();
        new ContentBuilder(Repo.Options(a.File("atlas"), null, Subset), TextWriter.Null).Run();
        new ContentBuilder(Repo.Options(b.File("atlas"), null, Subset), TextWriter.Null).Run();
        Assert.Equal(File.ReadAllBytes(a.File("atlas")), File.ReadAllBytes(b.File("atlas")));
    }

    [Fact]
    public void The_bundle_unscrambles_with_the_key_and_holds_the_subset_and_every_sound()
    {
        using var dir = new TempFolder();
        new ContentBuilder(Repo.Options(dir.File("atlas"), null, Subset), TextWriter.Null).Run();
        var bundle = ReadBack(dir.File("atlas"));
        var names = bundle.AllSprites.Select(s => s.Name).ToHashSet();
        Assert.Contains("drasker/3/skin/0", names);
        Assert.Contains("drasker/3/icon", names);
        Assert.Contains("box/2/open", names);
        Assert.Contains("ui/button_blue", names);
        // Proves that the prefixes filter: drasker 4 is in the catalogue but not in the subset.
        Assert.DoesNotContain("drasker/4/icon", names);
        Assert.All(bundle.Atlases.SelectMany(x => x.Pages), p => Assert.True(p.Width <= 2048 && p.Height <= 2048));
        foreach (var sound in SoundBank.ClickSounds.Append("music"))
        {
            // No prefix in the subset names audio, so finding the clips shows that the sprite
            // filter leaves sounds alone.
            var clip = bundle.FindClip("audio/" + sound);
            Assert.NotNull(clip);
            // Fixed offsets in a plain WAV header: the channel count is at 22, the sample rate at
            // 24 and the bits per sample at 34.
            Assert.Equal(SoundBank.SAMPLE_RATE, BitConverter.ToInt32(clip.Wav, 24));
            Assert.Equal(1, BitConverter.ToInt16(clip.Wav, 22));
            Assert.Equal(16, BitConverter.ToInt16(clip.Wav, 34));
        }
    }

    [Fact]
    public void Every_sprite_the_content_names_has_a_picture_and_the_default_set_covers_the_catalogue()
    {
        var scan = ContentScan.Read(Path.Combine(Repo.Root, "content", "Resources"));
        var catalog = new SpriteCatalog(scan.Draskers);
        Assert.NotEmpty(scan.ReferencedSprites);
        // Collects the names that resolve to nothing instead of stopping at the first, so a
        // failure lists the missing pictures.
        var unknown = scan.ReferencedSprites.Keys.Where(n => catalog.Resolve(n) == null).ToArray();
        Assert.Empty(unknown);
        var defaults = catalog.DefaultNames().ToHashSet();
        foreach (var d in scan.Draskers)
            for (int k = 0; k < d.Skins; k++)
                Assert.Contains($"drasker/{d.Id}/skin/{k}", defaults);
        // Pins the size of the shipped catalogue; adding or removing a drasker record means
        // changing this number.
        Assert.Equal(32, scan.Draskers.Count);
    }

    [Fact]
    public void A_second_run_with_the_same_inputs_is_skipped_and_a_content_change_rebuilds()
    {
        using var root = new TempFolder();
        var record = Repo.WithDraskerRecord(root, """{ "ID": 0, "Skins": [ { "Name": "TID_DRASKER_BOLT" } ], "Rarity": "TrophyRoad", "Class": "Fighter" }""");
        // The "out" folder does not exist yet, so the build also has to create it.
        var output = root.File("out/atlas");
        var options = Repo.Options(output, root.Path, "drasker/0/skin/");
        options.IncludeAudio = false;

        Assert.False(new ContentBuilder(options, TextWriter.Null).Run().Skipped);
        // A new builder object with the same options, so the skip cannot rest on state kept in the
        // first instance.
        Assert.True(new ContentBuilder(options, TextWriter.Null).Run().Skipped);

        File.WriteAllText(record, """{ "ID": 0, "Skins": [ { "Name": "TID_DRASKER_BOLT" }, { "Name": "TID_SKIN_BOLT_1" } ], "Rarity": "TrophyRoad", "Class": "Fighter" }""");
        var rebuilt = new ContentBuilder(options, TextWriter.Null).Run();
        Assert.False(rebuilt.Skipped);
        // Sorted before comparing, because the order inside the atlas is not what is tested. The
        // second skin in the record must add "drasker/0/skin/1".
        Assert.Equal(["drasker/0/skin/0", "drasker/0/skin/1"], ReadBack(output).AllSprites.Select(s => s.Name).Order().ToArray());
    }

    [Fact]
    public void Check_fails_on_a_bundle_made_with_another_key()
    {
        using var dir = new TempFolder();
        var options = Repo.Options(dir.File("atlas"), null, "ui/white");
        options.IncludeAudio = false;
        new ContentBuilder(options, TextWriter.Null).Run();
        // The same options now point at the finished bundle, so only the mode and the key differ
        // from the run that wrote it.
        options.CheckOnly = true;
        options.AtlasKey = "FFFFFFFFFFFFFFFFFFFFFFFFFFFFF";
        var e = Assert.Throws<BuildException>(() => new ContentBuilder(options, TextWriter.Null).Run());
        Assert.Contains("atlas key does not match", e.Message);
    }

    [Fact]
    public void A_broken_content_file_stops_the_build_with_its_name()
    {
        using var root = new TempFolder();
        // The JSON stops after a comma, so parsing fails before there is anything to pack.
        Repo.WithDraskerRecord(root, "{ \"ID\": 0, ");
        var e = Assert.Throws<BuildException>(() => new ContentBuilder(Repo.Options(root.File("atlas"), root.Path, "ui/white"), TextWriter.Null).Run());
        Assert.Contains("00_bolt.json", e.Message);
        // A failed build must not leave an output that could pass for a good one.
        Assert.False(File.Exists(root.File("atlas")));
    }
}
