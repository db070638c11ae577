namespace Drasker.Engine;

/// <summary>Space kept free inside a layout group's rectangle, in canvas units.</summary>
public record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public static Padding All(float v) => new(v, v, v, v);
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    /// <summary>The padding across axis 0 (<see cref="Horizontal"/>) or 1 (<see cref="Vertical"/>).</summary>
    public float Along(int axis) => axis == 0 ? Horizontal : Vertical;
}
