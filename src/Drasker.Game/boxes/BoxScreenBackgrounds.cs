namespace Drasker.Game;

/// <summary>The background presets of the opening screen, in one place.</summary>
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
}
