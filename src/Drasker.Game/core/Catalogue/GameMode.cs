namespace Drasker.Game;

/// <summary>Presentation mode kept in the save; <see cref="Mode_2D"/> shows skin pictures.</summary>
public enum GameMode
{
    Mode_2D = 0,
    Mode_3D = 1,
}
