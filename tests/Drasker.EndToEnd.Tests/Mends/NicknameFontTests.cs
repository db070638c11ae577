/*
 * Compares NicknameRules.IsDrawable with FontCodepoints.All for each value from 0 to 0xFFFF, in
 * both directions, and shows at most five mismatches on failure.
 */
using Drasker.Engine.Raylib;
using Drasker.Game;

namespace Drasker.EndToEnd.Tests.Mends;

public class NicknameFontTests
{
    [Fact]
    public void A_nickname_takes_exactly_the_characters_the_window_s_fonts_hold()
    {
        var baked = FontCodepoints.All().ToHashSet();
        var differ = Enumerable.Range(0, 0x10000).Where(c => NicknameRules.IsDrawable((char)c) != baked.Contains(c)).Take(5).ToList();
        Assert.Empty(differ);
    }
}
