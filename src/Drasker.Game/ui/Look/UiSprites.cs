/*
 * Holds the string keys by which the interface code asks for its artwork: builders hand them to
 * the UiKit helpers or straight to the host's sprite lookup. A key is resolved only at run time,
 * so a misspelt or renamed one still compiles; change it together with the matching atlas entry.
 * The part before the slash separates general interface pieces from the currency icons.
 */
namespace Drasker.Game;

/// <summary>Names of the interface kit's sprites in the atlas bundle.</summary>
public static class UiSprites
{
    public const string Panel = "ui/panel";
    public const string PanelLight = "ui/panel_light";
    public const string Card = "ui/card";
    public const string Button = "ui/button";
    public const string ButtonBlue = "ui/button_blue";
    public const string ButtonGreen = "ui/button_green";
    public const string ButtonYellow = "ui/button_yellow";
    public const string ButtonRed = "ui/button_red";
    public const string ButtonGrey = "ui/button_grey";
    public const string ButtonPurple = "ui/button_purple";
    public const string Round = "ui/round";
    public const string Pill = "ui/pill";
    public const string BarBack = "ui/bar_back";
    public const string BarFill = "ui/bar_fill";
    public const string Highlight = "ui/highlight";
    /// <summary>
    /// Glow and Rays are tinted where they are used, through the icon's Color with partial alpha:
    /// the main panel gives its glow alpha 110, the placeholder card 90.
    /// </summary>
    public const string Glow = "ui/glow";
    public const string Rays = "ui/rays";
    public const string Shadow = "ui/shadow";
    public const string Vignette = "ui/vignette";
    public const string Ribbon = "ui/ribbon";
    public const string White = "ui/white";
    /// <summary>
    /// The header bar fetches this one itself through Sprites.Get and sets it on a plain rectangle.
    /// </summary>
    public const string GradientV = "ui/gradient_v";
    public const string Back = "ui/back";
    public const string Close = "ui/close";
    public const string Settings = "ui/settings";
    public const string SoundOn = "ui/sound_on";
    public const string SoundOff = "ui/sound_off";
    public const string MusicOn = "ui/music_on";
    public const string MusicOff = "ui/music_off";
    public const string ToggleOn = "ui/toggle_on";
    public const string ToggleOff = "ui/toggle_off";
    public const string Language = "ui/language";
    public const string Restart = "ui/restart";
    public const string LevelBadge = "ui/level_badge";
    public const string NameFrame = "ui/name_frame";
    public const string Plus = "ui/plus";
    public const string Info = "ui/info";
    public const string Shop = "ui/shop";
    public const string Pass = "ui/pass";
    public const string Road = "ui/road";
    public const string Minigames = "ui/minigames";
    public const string Battle = "ui/battle";
    public const string Draskers = "ui/draskers";
    public const string ArrowLeft = "ui/arrow_left";
    public const string ArrowRight = "ui/arrow_right";
    public const string Check = "ui/check";
    /// <summary>
    /// From here on the keys start with "currency/"; Coin and Gem mark the header pills, Trophy and
    /// Token the tile counters.
    /// </summary>
    public const string Coin = "currency/coin";
    public const string Gem = "currency/gem";
    public const string Xp = "currency/xp";
    public const string Trophy = "currency/trophy";
    public const string Token = "currency/token";
}
