/*
 * Stores a uint as a 32-bit mask and the number XORed with it, behind the operators and interfaces
 * of an unsigned number. The constructor pairs the number with a mask from SecureKey.Next, and
 * Value combines the two fields to get it back. Operators read Value, work in uint arithmetic and
 * wrap the result again, so range and wrap-around are those of uint.
 */
using System.Globalization;

namespace Drasker.Game.SecuredTypes;

/// <summary>
/// A uint that is never held in memory as itself, so a memory scanner cannot find or patch it;
/// otherwise it behaves as the plain number. The default value is 0.
/// </summary>
public readonly struct UInt : IEquatable<UInt>, IComparable<UInt>, IComparable, IFormattable
{
    /// <summary>
    /// Must stay with the masked field it was made for: a mask from another UInt would decode to a
    /// different number.
    /// </summary>
    private readonly uint mask;
    private readonly uint masked;

    public UInt(uint value)
    {
        // Only the low half of the 64-bit key fits; the cast drops the rest in the default
        // unchecked context.
        mask = (uint)SecureKey.Next();
        masked = value ^ mask;
    }

    /// <summary>
    /// With mask 6, the number 10 is stored as 12, and 12 ^ 6 gives 10.
    /// </summary>
    public uint Value => masked ^ mask;

    public static implicit operator UInt(uint value) => new(value);
    public static implicit operator uint(UInt value) => value.Value;

    public static UInt operator +(UInt a) => a;
    /// <summary>
    /// Subtracts from 0 to stay in uint, since C# widens a negated uint to long. Unchecked, the
    /// result wraps: 1 becomes 4294967295 and 0 stays 0.
    /// </summary>
    public static UInt operator -(UInt a) => new((uint)(0 - a.Value));
    public static UInt operator ++(UInt a) => new((uint)(a.Value + 1));
    /// <summary>
    /// Has no negative result to give: in an unchecked context, 0 goes to 4294967295.
    /// </summary>
    public static UInt operator --(UInt a) => new((uint)(a.Value - 1));
    public static UInt operator +(UInt a, UInt b) => new((uint)(a.Value + b.Value));
    public static UInt operator +(UInt a, uint b) => new((uint)(a.Value + b));
    public static UInt operator +(uint a, UInt b) => new((uint)(a + b.Value));
    /// <summary>
    /// Wraps in the same way when b is larger: 3 - 5 gives 4294967294 unchecked. Compare first
    /// where the difference could fall below zero.
    /// </summary>
    public static UInt operator -(UInt a, UInt b) => new((uint)(a.Value - b.Value));
    public static UInt operator -(UInt a, uint b) => new((uint)(a.Value - b));
    public static UInt operator -(uint a, UInt b) => new((uint)(a - b.Value));
    public static UInt operator *(UInt a, UInt b) => new((uint)(a.Value * b.Value));
    public static UInt operator *(UInt a, uint b) => new((uint)(a.Value * b));
    public static UInt operator *(uint a, UInt b) => new((uint)(a * b.Value));
    /// <summary>
    /// Drops the fraction, so 7 / 2 gives 3; dividing by zero throws DivideByZeroException.
    /// </summary>
    public static UInt operator /(UInt a, UInt b) => new((uint)(a.Value / b.Value));
    public static UInt operator /(UInt a, uint b) => new((uint)(a.Value / b));
    public static UInt operator /(uint a, UInt b) => new((uint)(a / b.Value));
    public static UInt operator %(UInt a, UInt b) => new((uint)(a.Value % b.Value));
    public static UInt operator %(UInt a, uint b) => new((uint)(a.Value % b));
    public static UInt operator %(uint a, UInt b) => new((uint)(a % b.Value));
    public static bool operator ==(UInt a, UInt b) => a.Value == b.Value;
    public static bool operator ==(UInt a, uint b) => a.Value == b;
    public static bool operator ==(uint a, UInt b) => a == b.Value;
    public static bool operator !=(UInt a, UInt b) => a.Value != b.Value;
    public static bool operator !=(UInt a, uint b) => a.Value != b;
    public static bool operator !=(uint a, UInt b) => a != b.Value;
    public static bool operator <(UInt a, UInt b) => a.Value < b.Value;
    public static bool operator <(UInt a, uint b) => a.Value < b;
    public static bool operator <(uint a, UInt b) => a < b.Value;
    public static bool operator >(UInt a, UInt b) => a.Value > b.Value;
    public static bool operator >(UInt a, uint b) => a.Value > b;
    public static bool operator >(uint a, UInt b) => a > b.Value;
    public static bool operator <=(UInt a, UInt b) => a.Value <= b.Value;
    public static bool operator <=(UInt a, uint b) => a.Value <= b;
    public static bool operator <=(uint a, UInt b) => a <= b.Value;
    public static bool operator >=(UInt a, UInt b) => a.Value >= b.Value;
    public static bool operator >=(UInt a, uint b) => a.Value >= b;
    public static bool operator >=(uint a, UInt b) => a >= b.Value;

    public bool Equals(UInt other) => Value.Equals(other.Value);
    /// <summary>
    /// Accepts a boxed UInt or uint; a boxed int is unequal whatever its number, and so is null.
    /// </summary>
    public override bool Equals(object? obj) => obj switch
    {
        UInt other => Equals(other),
        uint plain => Value.Equals(plain),
        _ => false,
    };
    /// <summary>
    /// Equal numbers must land in the same hash bucket whatever their masks, so the fields stay out
    /// of it.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();
    public int CompareTo(UInt other) => Value.CompareTo(other.Value);
    /// <summary>
    /// Null counts as smaller than any number, 0 included; types other than UInt and uint throw
    /// ArgumentException.
    /// </summary>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        UInt other => CompareTo(other),
        uint plain => Value.CompareTo(plain),
        _ => throw new ArgumentException($"{nameof(obj)} is not a UInt", nameof(obj)),
    };
    public override string ToString() => Value.ToString();
    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
    /// <summary>
    /// Takes the current culture, so separators can differ between devices; pass a provider for
    /// fixed output.
    /// </summary>
    public string ToString(string? format) => Value.ToString(format, CultureInfo.CurrentCulture);
}
