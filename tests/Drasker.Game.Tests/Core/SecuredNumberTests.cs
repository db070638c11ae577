/*
 * Checks that the protected number types can replace plain ones in arithmetic, comparison, hashing
 * and text, while their memory does not show the value. Implicit conversions let plain literals
 * mix with them in one expression.
 */
using System.Runtime.InteropServices;
using Drasker.Game.SecuredTypes;

namespace Drasker.Game.Tests.Core;

public class SecuredNumberTests
{
    [Fact]
    public void A_protected_int_behaves_as_the_plain_number()
    {
        Int a = 41;
        a++;
        Int b = a * 2 - 4;
        // 41 + 1 = 42, and 42 * 2 - 4 = 80.
        Assert.Equal(80, (int)b);
        Assert.True(b > 79 && 81 > b && b == 80 && b != a);
        Assert.Equal(new Int(80), b);
        Assert.Equal(new Int(80).GetHashCode(), b.GetHashCode());
        Assert.Equal("80", b.ToString());
        // A default value never ran a constructor, yet it must still read as 0.
        Assert.Equal(0, default(Int).Value);
        Assert.Equal(-1, ((Int)3).CompareTo((Int)4));
    }

    [Fact]
    public void The_number_is_never_held_as_itself()
    {
        // the same value twice is two different bit patterns, and neither word is the plain number
        var a = new Int(123456);
        var b = new Int(123456);
        // Views the struct's raw memory as 32-bit words, which is where a plain value would show
        // up.
        var wordsA = MemoryMarshal.Cast<Int, int>(new[] { a });
        var wordsB = MemoryMarshal.Cast<Int, int>(new[] { b });
        Assert.DoesNotContain(123456, wordsA.ToArray());
        Assert.NotEqual(wordsA.ToArray(), wordsB.ToArray());
    }

    [Fact]
    public void The_other_widths_keep_their_range_and_text()
    {
        Long big = long.MaxValue - 1;
        big++;
        Assert.Equal(long.MaxValue, (long)big);
        UInt u = uint.MaxValue;
        Assert.Equal(uint.MaxValue, (uint)u);
        SecuredTypes.Double d = 0.1;
        d = d + 0.2;
        // Compared with the plain sum and not with 0.3, because the usual rounding of doubles must
        // be kept.
        Assert.Equal(0.1 + 0.2, (double)d);
        Assert.Equal((0.1 + 0.2).ToString(), d.ToString());
    }
}
