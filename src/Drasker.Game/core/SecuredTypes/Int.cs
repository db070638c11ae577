/*
 * Stores an int as a random mask and the number XORed with that mask, and gives it a plain int's
 * operators and interfaces. The constructor draws the mask from SecureKey.Next, and Value undoes
 * the XOR. Comparison, hashing and formatting work on Value, while arithmetic other than unary
 * plus unmasks, computes and wraps the result under a new mask.
 */
using System.Globalization;

namespace Drasker.Game.SecuredTypes;

/// <summary>
/// An int that is never held in memory as itself, so a memory scanner cannot find or patch it;
/// otherwise it behaves as the plain number. The default value is 0.
/// </summary>
public readonly struct Int : IEquatable<Int>, IComparable<Int>, IComparable, IFormattable
{
    /// <summary>
    /// Means something only together with masked: both come from one constructor call. In a default
    /// Int both are 0, and 0 ^ 0 reads as 0 without the constructor.
    /// </summary>
    private readonly uint mask;
    private readonly uint masked;

    public Int(int value)
    {
        // Keeps the low 32 bits of the 64-bit key. This cast and the one below rely on C#'s
        // default unchecked context; a checked one would throw for large keys and negative values.
        mask = (uint)SecureKey.Next();
        masked = (uint)value ^ mask;
    }

    /// <summary>
    /// XOR with the same mask cancels out: 5 under mask 12 is stored as 9, and 9 ^ 12 gives 5
    /// again.
    /// </summary>
    public int Value => (int)(masked ^ mask);

    public static implicit operator Int(int value) => new(value);
    public static implicit operator int(Int value) => value.Value;

    public static Int operator +(Int a) => a;
    public static Int operator -(Int a) => new(-a.Value);
    public static Int operator ++(Int a) => new((int)(a.Value + 1));
    public static Int operator --(Int a) => new((int)(a.Value - 1));
    public static Int operator +(Int a, Int b) => new((int)(a.Value + b.Value));
    /// <summary>
    /// The overloads with a plain int use that operand directly; going through the Int conversion
    /// would draw a mask for it first.
    /// </summary>
    public static Int operator +(Int a, int b) => new((int)(a.Value + b));
    public static Int operator +(int a, Int b) => new((int)(a + b.Value));
    public static Int operator -(Int a, Int b) => new((int)(a.Value - b.Value));
    public static Int operator -(Int a, int b) => new((int)(a.Value - b));
    public static Int operator -(int a, Int b) => new((int)(a - b.Value));
    public static Int operator *(Int a, Int b) => new((int)(a.Value * b.Value));
    public static Int operator *(Int a, int b) => new((int)(a.Value * b));
    public static Int operator *(int a, Int b) => new((int)(a * b.Value));
    /// <summary>
    /// Follows int division: -7 / 2 gives -3, and a zero divisor throws DivideByZeroException.
    /// </summary>
    public static Int operator /(Int a, Int b) => new((int)(a.Value / b.Value));
    public static Int operator /(Int a, int b) => new((int)(a.Value / b));
    public static Int operator /(int a, Int b) => new((int)(a / b.Value));
    public static Int operator %(Int a, Int b) => new((int)(a.Value % b.Value));
    public static Int operator %(Int a, int b) => new((int)(a.Value % b));
    public static Int operator %(int a, Int b) => new((int)(a % b.Value));
    public static bool operator ==(Int a, Int b) => a.Value == b.Value;
    public static bool operator ==(Int a, int b) => a.Value == b;
    public static bool operator ==(int a, Int b) => a == b.Value;
    public static bool operator !=(Int a, Int b) => a.Value != b.Value;
    public static bool operator !=(Int a, int b) => a.Value != b;
    public static bool operator !=(int a, Int b) => a != b.Value;
    public static bool operator <(Int a, Int b) => a.Value < b.Value;
    public static bool operator <(Int a, int b) => a.Value < b;
    public static bool operator <(int a, Int b) => a < b.Value;
    public static bool operator >(Int a, Int b) => a.Value > b.Value;
    public static bool operator >(Int a, int b) => a.Value > b;
    public static bool operator >(int a, Int b) => a > b.Value;
    public static bool operator <=(Int a, Int b) => a.Value <= b.Value;
    public static bool operator <=(Int a, int b) => a.Value <= b;
    public static bool operator <=(int a, Int b) => a <= b.Value;
    public static bool operator >=(Int a, Int b) => a.Value >= b.Value;
    public static bool operator >=(Int a, int b) => a.Value >= b;
    public static bool operator >=(int a, Int b) => a >= b.Value;

    public bool Equals(Int other) => Value.Equals(other.Value);
    /// <summary>
    /// Matches a boxed Int or int only; a boxed long 5 is not equal to an Int of 5.
    /// </summary>
    public override bool Equals(object? obj) => obj switch
    {
        Int other => Equals(other),
        int plain => Value.Equals(plain),
        _ => false,
    };
    /// <summary>
    /// Must hash the number, not the fields, since equal numbers usually carry different masks.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();
    public int CompareTo(Int other) => Value.CompareTo(other.Value);
    /// <summary>
    /// Null sorts before any number; a type other than Int or int throws.
    /// </summary>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        Int other => CompareTo(other),
        int plain => Value.CompareTo(plain),
        _ => throw new ArgumentException($"{nameof(obj)} is not a Int", nameof(obj)),
    };
    public override string ToString() => Value.ToString();
    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
    public string ToString(string? format) => Value.ToString(format, CultureInfo.CurrentCulture);
}
