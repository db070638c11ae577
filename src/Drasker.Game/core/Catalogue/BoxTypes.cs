namespace Drasker.Game;

/// <summary>Position of a box in <see cref="GameData.Boxes"/> and of its opening counter in the statistics.</summary>
public enum BoxTypes
{
    Free = 0,
    Big = 1,
    Mega = 2,
    Ad = 3,
}
