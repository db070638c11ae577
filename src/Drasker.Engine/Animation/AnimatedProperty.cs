namespace Drasker.Engine;

/// <summary>What a curve drives on its object: the rect transform's anchored position, scale, rotation and
/// size, the colour channels of its graphic (or the alpha of a canvas group when it has no graphic), or its
/// active flag (on when the value is above 0.5).</summary>
public enum AnimatedProperty
{
    PositionX, PositionY, ScaleX, ScaleY, Scale, Rotation, Width, Height, ColorR, ColorG, ColorB, Alpha, Active,
}
