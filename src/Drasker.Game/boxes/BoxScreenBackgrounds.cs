namespace Drasker.Game;

/// <summary>The background presets and the sound of the opening screen, in one place.</summary>
internal static class BoxScreenBackgrounds
{
    public static void Season() => BackgroundController.Instance?.SetSeason();

    public static void Box() => BackgroundController.Instance?.SetBox();

    public static void Coins() => BackgroundController.Instance?.SetCoins();

    public static void Gems() => BackgroundController.Instance?.SetGems();

    public static void Gadget() => BackgroundController.Instance?.SetGadget();

    public static void StarPower() => BackgroundController.Instance?.SetStarPower();

    /// <summary>Sound number 8 of the audio manager: the box bursting open.</summary>
    public static void PlayOpenSound() => AudioManager.Instance?.Play(OnClickAudio.open_box);
}
