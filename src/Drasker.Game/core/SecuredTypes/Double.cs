/*
 * Stores a double as two ulongs: a mask drawn from SecureKey and the number's bits XORed with it.
 * The constructor encodes and Value decodes; operators, comparisons and formatting work on decoded
 * numbers, and a newly computed result goes back through the constructor, which draws a mask
 * again. Implicit conversions in both directions let it stand where a plain double is expected.
 * The struct is readonly, so an update such as x += 1 replaces the whole value.
 */
using System.Globalization;

namespace Drasker.Game.SecuredTypes;

/// <summary>
/// A double that is never held in memory as itself, so a memory scanner cannot find or patch it;
/// otherwise it behaves as the plain number. The default value is 0.
/// </summary>
public readonly struct Double : IEquatable<Double>, IComparable<Double>, IComparable, IFormattable
{
    /// <summary>
    /// Both fields are zero in a default instance, which decodes to 0 without the constructor
    /// having run.
    /// </summary>
    private readonly ulong mask;
    private readonly ulong masked;

    public Double(double value)
    {
        mask = (ulong)SecureKey.Next();
        // Works on the raw bits, so NaN and negative zero survive too. With a mask of 0xFF, 1.0
        // (0x3FF0000000000000) is stored as 0x3FF00000000000FF.
        masked = (ulong)BitConverter.DoubleToInt64Bits(value) ^ mask;
    }

    public double Value => BitConverter.Int64BitsToDouble((long)(masked ^ mask));

    /// <summary>
    /// In this namespace Double names this struct, while the keyword double still means
    /// System.Double.
    /// </summary>
    public static implicit operator Double(double value) => new(value);
    public static implicit operator double(Double value) => value.Value;

    public static Double operator +(Double a) => a;
    public static Double operator -(Double a) => new(-a.Value);
    public static Double operator ++(Double a) => new(a.Value + 1);
    public static Double operator --(Double a) => new(a.Value - 1);
    public static Double operator +(Double a, Double b) => new((double)(a.Value + b.Value));
    /// <summary>
    /// The overloads with a plain double use that operand directly; without them it would first be
    /// converted to a masked Double.
    /// </summary>
    public static Double operator +(Double a, double b) => new((double)(a.Value + b));
    public static Double operator +(double a, Double b) => new((double)(a + b.Value));
    public static Double operator -(Double a, Double b) => new((double)(a.Value - b.Value));
    public static Double operator -(Double a, double b) => new((double)(a.Value - b));
    public static Double operator -(double a, Double b) => new((double)(a - b.Value));
    public static Double operator *(Double a, Double b) => new((double)(a.Value * b.Value));
    public static Double operator *(Double a, double b) => new((double)(a.Value * b));
    public static Double operator *(double a, Double b) => new((double)(a * b.Value));
    /// <summary>
    /// Floating-point rules hold: dividing by zero gives an infinity or NaN and does not throw.
    /// </summary>
    public static Double operator /(Double a, Double b) => new((double)(a.Value / b.Value));
    public static Double operator /(Double a, double b) => new((double)(a.Value / b));
    public static Double operator /(double a, Double b) => new((double)(a / b.Value));
    public static Double operator %(Double a, Double b) => new((double)(a.Value % b.Value));
    public static Double operator %(Double a, double b) => new((double)(a.Value % b));
    public static Double operator %(double a, Double b) => new((double)(a % b.Value));
    /// <summary>
    /// Compares decoded numbers, because equal numbers can be stored under different masks. NaN is
    /// unequal to itself here, but Equals below treats two NaNs as equal.
    /// </summary>
    public static bool operator ==(Double a, Double b) => a.Value == b.Value;
    public static bool operator ==(Double a, double b) => a.Value == b;
    public static bool operator ==(double a, Double b) => a == b.Value;
    public static bool operator !=(Double a, Double b) => a.Value != b.Value;
    public static bool operator !=(Double a, double b) => a.Value != b;
    public static bool operator !=(double a, Double b) => a != b.Value;
    public static bool operator <(Double a, Double b) => a.Value < b.Value;
    public static bool operator <(Double a, double b) => a.Value < b;
    public static bool operator <(double a, Double b) => a < b.Value;
    public static bool operator >(Double a, Double b) => a.Value > b.Value;
    public static bool operator >(Double a, double b) => a.Value > b;
    public static bool operator >(double a, Double b) => a > b.Value;
    public static bool operator <=(Double a, Double b) => a.Value <= b.Value;
    public static bool operator <=(Double a, double b) => a.Value <= b;
    public static bool operator <=(double a, Double b) => a <= b.Value;
    public static bool operator >=(Double a, Double b) => a.Value >= b.Value;
    public static bool operator >=(Double a, double b) => a.Value >= b;
    public static bool operator >=(double a, Double b) => a >= b.Value;

    public bool Equals(Double other) => Value.Equals(other.Value);
    /// <summary>
    /// A boxed plain double can match, but other numeric types do not: a boxed int 5 is not equal
    /// to a Double of 5.
    /// </summary>
    public override bool Equals(object? obj) => obj switch
    {
        Double other => Equals(other),
        double plain => Value.Equals(plain),
        _ => false,
    };
    /// <summary>
    /// Hashes the decoded number, not the fields, so equal values share a hash whatever their
    /// masks.
    /// </summary>
    public override int GetHashCode() => Value.GetHashCode();
    public int CompareTo(Double other) => Value.CompareTo(other.Value);
    /// <summary>
    /// Null sorts before every number, and a type other than Double or double throws.
    /// </summary>
    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        Double other => CompareTo(other),
        double plain => Value.CompareTo(plain),
        _ => throw new ArgumentException($"{nameof(obj)} is not a Double", nameof(obj)),
    };
    public override string ToString() => Value.ToString();
    public string ToString(string? format, IFormatProvider? formatProvider) => Value.ToString(format, formatProvider);
    /// <summary>
    /// Uses the current culture, so the decimal separator can vary between machines.
    /// </summary>
    public string ToString(string? format) => Value.ToString(format, CultureInfo.CurrentCulture);
}
