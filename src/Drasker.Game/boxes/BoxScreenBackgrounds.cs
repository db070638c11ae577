namespace Drasker.Game;

/// <summary>The background presets and the sound of the opening screen, in one place.</summary>
internal static class BoxScreenBackgrounds
{
    public static void Season()
    {
    }

    public static void Box()
    {
    }

    public static void Coins()
    {
    }

    public static void Gems()
    {
    }

    public static void Gadget()
    {
    }

    public static void StarPower()
    {
    }

    /// <summary>Sound number 8 of the audio manager: the box bursting open.</summary>
    public static void PlayOpenSound()
    {
    }
}
