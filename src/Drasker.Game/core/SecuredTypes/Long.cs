/*
 * Stores a long as a 64-bit mask and the number XORed with it, and lets callers use it like a
 * plain long. Construction takes the mask from SecureKey.Next, and reading Value removes it. The
 * implicit conversions mask on the way in and unmask on the way out, so a Long can be passed where
 * a long is expected. Calculations run on unmasked values and return a newly masked Long.
 */
using System.Globalization;

namespace Drasker.Game.SecuredTypes;

/// <summary>
/// A long that is never held in memory as itself, so a memory scanner cannot find or patch it;
/// otherwise it behaves as the plain number. The default value is 0.
/// </summary>
public readonly struct Long : IEquatable<Long>, IComparable<Long>, IComparable, IFormattable
{
    /// <summary>
    /// Never 0 in a constructed Long, because SecureKey.Next replaces a zero result. It is 0 only
    /// in a default Long, where masked is 0 too.
    /// </summary>
    private readonly ulong mask;
    private readonly ulong masked;

    public Long(long value)
    {
        mask = (ulong)SecureKey.Next();
        // The cast keeps the bit pattern of a negative number in the default unchecked context, so
        // the sign survives the round trip through Value.
        masked = (ulong)value ^ mask;
    }

    /// <summary>
    /// For example, 100 under mask 7 is stored as 99, and 99 ^ 7 gives 100 back.
    /// </summary>
    public long Value => (long)(masked ^ mask);

    public static implicit operator Long(long value) => new(value);
    public static implicit operator long(Long value) => value.Value;

    /// <summary>
    /// Returns a plain copy, so the result shares the operand's mask; the other arithmetic
    /// operators draw a new one.
    /// </summary>
    public static Long operator +(Long a) => a;
    public static Long operator -(Long a) => new(-a.Value);
    /// <summary>
    /// Since the struct is readonly, ++ replaces the whole variable, which changes its mask as well
    /// as its number.
    /// </summary>
    public static Long operator ++(Long a) => new((long)(a.Value + 1));
    public static Long operator --(Long a) => new((long)(a.Value - 1));
    public static Long operator +(Long a, Long b) => new((long)(a.Value + b.Value));
    public static Long operator +(Long a, long b) => new((long)(a.Value + b));
    public static Long operator +(long a, Long b) => new((long)(a + b.Value));
    public static Long operator -(Long a, Long b) => new((long)(a.Value - b.Value));
    public static Long operator -(Long a, long b) => new((long)(a.Value - b));
    public static Long operator -(long a, Long b) => new((long)(a - b.Value));
    public static Long operator *(Long a, Long b) => new((long)(a.Value * b.Value));
    public static Long operator *(Long a, long b) => new((long)(a.Value * b));
    public static Long operator *(long a, Long b) => new((long)(a * b.Value));
    public static Long operator /(Long a, Long b) => new((long)(a.Value / b.Value));
    public static Long operator /(Long a, long b) => new((long)(a.Value / b));
    public static Long operator /(long a, Long b) => new((long)(a / b.Value));
    /// <summary>
    /// The remainder takes the sign of the dividend, as with long: -7 % 3 gives -1. A zero divisor
    /// throws.
    /// </summary>
    public static Long operator %(Long a, Long b) => new((long)(a.Value % b.Value));
    public static Long operator %(Long a, long b) => new((long)(a.Value % b));
    public static Long operator %(long a, Long b) => new((long)(a % b.Value));
    /// <summary>
    /// Compares unmasked numbers; comparing the fields would tell apart two Longs of the same value
    /// under different masks.
    /// </summary>
    public static bool operator ==(Long a, Long b) => a.Value == b.Value;
    public static bool operator ==(Long a, long b) => a.Value == b;
    public static bool operator ==(long a, Long b) => a == b.Value;
    public static bool operator !=(Long a, Long b) => a.Value != b.Value;
    public static bool operator !=(Long a, long b) => a.Value != b;
    public static bool operator !=(long a, Long b) => a != b.Value;
    public static bool operator <(Long a, Long b) => a.Value < b.Value;
    public static bool operator <(Long a, long b) => a.Value < b;
    public static bool operator <(long a, Long b) => a < b.Value;
    public static bool operator >(Long a, Long b) => a.Value > b.Value;
    public static bool operator >(Long a, long b) => a.Value > b;
    public static bool operator >(long a, Long b) => a > b.Value;
    public static bool operator <=(Long a, Long b) => a.Value <= b.Value;
    public static bool operator <=(Long a, long b) => a.Value <= b;
    public static bool operator <=(long a, Long b) => a <= b.Value;
    public static bool operator >=(Long a, Long b) => a.Value >= b.Value;
    public static bool operator >=(Long a, long b) => a.Value >= b;
    public static bool operator >=(long a, Long b) => a >= b.Value;

    public bool Equals(Long other) => Value.Equals(other.Value);
    /// <summary>
    /// A boxed int does not match, even with the same number; only Long and long do.
    /// </summary>
    public override bool Equals(object? obj) => obj switch
    {
        Long other => Equals(other),
        long plain => Value.Equals(plain),
        _ => false,
    };
    /// <summary>
    /// Has to agree with Equals, so it depends on the number alone and stays the same when the mask
    /// changes.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();
    public int CompareTo(Long other) => Value.CompareTo(other.Value);
    /// <summary>
    /// Returns 1 for null, which puts null first in a sort, and rejects types other than Long and
    /// long.
    /// </summary>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        Long other => CompareTo(other),
        long plain => Value.CompareTo(plain),
        _ => throw new ArgumentException($"{nameof(obj)} is not a Long", nameof(obj)),
    };
    public override string ToString() => Value.ToString();
    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
    public string ToString(string? format) => Value.ToString(format, CultureInfo.CurrentCulture);
}
