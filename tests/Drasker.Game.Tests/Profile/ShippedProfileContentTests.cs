/*
 * Checks the content that ships with the game rather than test data: the opponent names file and
 * the avatar list, plus the fallback used when the avatar list cannot be found. The limits are
 * minimums, so content can grow without changing the tests, while duplicates and malformed entries
 * fail.
 */
using System.Text;
using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Profile;

public class ShippedProfileContentTests
{
    /// <summary>
    /// Content folders are siblings of the default resource root, so the path starts from that
    /// root's parent.
    /// </summary>
    private static string ContentPath(params string[] parts) =>
        Path.Combine([Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, .. parts]);

    [Fact]
    public void The_names_file_holds_hundreds_of_short_names_in_several_scripts()
    {
        var names = NamesManager.SplitLines(File.ReadAllText(ContentPath("StreamingAssets", "names.sld"), Encoding.UTF8));

        Assert.True(names.Count >= 500, $"{names.Count} names");
        // The upper limit is the one the nickname input uses, so shipped names are no longer than
        // a player's own.
        Assert.All(names, n => Assert.InRange(n.Length, 2, NamesManager.MAX_NAME_LENGTH));
        Assert.All(names, n => Assert.Equal(n.Trim(), n));
        Assert.Equal(names.Count, names.Distinct().Count());
        // The range covers the basic Russian letters; Ё and ё lie outside it and do not count by
        // themselves.
        Assert.True(names.Count(n => n.Any(c => c is >= 'А' and <= 'я')) >= 50, "Cyrillic names");
        Assert.True(names.Count(n => n.IndexOfAny("çğıİşöüÇĞŞÖÜ".ToCharArray()) >= 0) >= 50, "Turkish letters");
        Assert.True(names.Count(n => n.Any(char.IsAsciiDigit)) >= 50, "gamer tags with digits");
    }

    [Fact]
    public void The_avatar_list_earns_avatars_by_draskers_level_and_trophies()
    {
        // The catalogue is loaded before the list, and availability below is judged against it.
        TestCatalogue.LoadShippedCatalogue();
        var avatars = AvatarList.Load();

        Assert.True(avatars.Length >= 20, $"{avatars.Length} avatars");
        foreach (var type in Enum.GetValues<AvatarData.AvatarType>())
            Assert.True(avatars.Count(a => a.avatarType == type) >= 5, $"{type} avatars");
        Assert.All(avatars.Where(a => a.avatarType == AvatarData.AvatarType.Drasker),
            a => Assert.Equal($"drasker/{a.unlockValue}/avatar", a.icon));
        Assert.All(avatars.Where(a => a.avatarType != AvatarData.AvatarType.Drasker),
            a => Assert.Matches(@"^avatar/\d+$", a.icon));
        Assert.Equal(avatars.Length, avatars.Select(a => a.icon).Distinct().Count());

        // a fresh player (level 1, drasker 0) has the saved default avatar 0 and a few others
        TestCatalogue.Own(0);
        PlayerData.Level = 1;
        // Index 0 is what a new save points to, so the first entry must be available from the
        // start.
        Assert.True(avatars[0].IsAvailable());
        Assert.True(avatars.Count(a => a.IsAvailable()) >= 3);
    }

    [Fact]
    public void A_missing_avatar_list_is_logged_and_leaves_one_default_avatar()
    {
        using var log = Log.Capture();
        // The random folder name makes sure that nothing exists there to load.
        var avatars = AvatarList.Load(new JsonResourceLoader(Path.Combine(Path.GetTempPath(), "no-such-content-" + Guid.NewGuid())));

        var only = Assert.Single(avatars);
        Assert.Equal(AvatarData.AvatarType.Level, only.avatarType);
        Assert.Contains(log.Lines, l => l.Contains(AvatarList.RESOURCE));
    }
}
