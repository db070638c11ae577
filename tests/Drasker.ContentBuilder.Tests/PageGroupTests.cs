/*
 * Checks how PageGroups.Of maps sprite names to groups, then builds a real bundle from a selection
 * of the content and checks that the packer keeps those groups apart on its pages.
 */
using Drasker.ContentBuilder.Packing;
using Drasker.Engine.Assets;

namespace Drasker.ContentBuilder.Tests;

public class PageGroupTests
{
    /// <summary>
    /// Skins and gadgets group by drasker, while icons and avatars group by kind across draskers.
    /// An opened box leaves the group of its closed picture.
    /// </summary>
    [Theory]
    [InlineData("drasker/3/skin/1", "drasker/3")]
    [InlineData("drasker/3/gadget/0", "drasker/3")]
    [InlineData("drasker/21/icon", "drasker/*/icon")]
    [InlineData("drasker/21/avatar", "drasker/*/avatar")]
    [InlineData("bg/CurrentSeason", "bg/CurrentSeason")]
    [InlineData("ui/house_ad/2", "ui/house_ad/2")]
    [InlineData("box/2/open", "box/opening")]
    [InlineData("box/2", "")]
    [InlineData("config/Leagues/11", "ranks")]
    [InlineData("avatar/7", "avatar/")]
    [InlineData("shop/offer_frame", "shop/")]
    [InlineData("ui/button_blue", "")]
    public void Sprites_shown_together_share_a_group(string name, string group) => Assert.Equal(group, PageGroups.Of(name));

    [Fact]
    public void Each_group_packs_on_pages_of_its_own()
    {
        using var dir = new TempFolder();
        new ContentBuilder(Repo.Options(dir.File("atlas"), null, ["drasker/3/", "drasker/21/", "box/2", "bg/", "ui/button"]), TextWriter.Null).Run();
        var bytes = File.ReadAllBytes(dir.File("atlas"));
        // The builder writes the file scrambled; Apply works on the array in place and must run
        // before Read.
        BundleScramble.Apply(bytes, Repo.KEY);
        var bundle = AssetBundle.Read(bytes);
        // Pages are told apart within one atlas at a time. A group may fill several pages, but a
        // page may hold only one group.
        foreach (var atlas in bundle.Atlases)
            foreach (var page in atlas.Sprites.GroupBy(s => s.Page))
                Assert.Single(page.Select(s => PageGroups.Of(s.Name)).Distinct());
        var draskers = bundle.FindAtlas("Draskers")!;
        Assert.NotEqual(draskers.Find("drasker/3/skin/0")!.Page, draskers.Find("drasker/21/skin/0")!.Page);
        var boxes = bundle.FindAtlas("Boxes")!;
        Assert.NotEqual(boxes.Find("box/2")!.Page, boxes.Find("box/2/open")!.Page);
    }
}
