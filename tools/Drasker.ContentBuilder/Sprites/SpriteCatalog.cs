/*
 * Lists by name the sprites to build by default, and pairs such names with pictures. The
 * constructor takes the content's draskers; DefaultNames then walks them and the static tables,
 * yielding slash-separated names such as drasker/3/skin/0, and ends with the names that subsystems
 * like the road and the shop keep for themselves. Methods such as Road and Shop work the other
 * way: they match the segments of a name and return its SpriteDef, or null for a name they don't
 * know. The names listed and the patterns matched must therefore agree.
 */
using System.Numerics;
using Drasker.ContentBuilder.Art;
using Drasker.ContentBuilder.Content;
using SkiaSharp;

namespace Drasker.ContentBuilder.Sprites;

/// <summary>
/// Every sprite the game can ask for, by name. The default set follows the naming convention for the catalogue
/// in hand; any other name the content mentions is resolved by its pattern.
/// </summary>
public sealed partial class SpriteCatalog
{
    public const string TAG_DRASKERS = "Draskers";
    public const string TAG_UI = "UI";
    public const string TAG_BOXES = "Boxes";
    public const string TAG_BACKGROUNDS = "Backgrounds";
    public const string TAG_ICONS = "Icons";

    /// <summary>
    /// These are counts, not highest indices: 12 leagues are numbered 0 to 11.
    /// </summary>
    public const int LEAGUES = 12;
    public const int RANK_ICONS = 20;
    public const int AVATARS = 40;

    public static readonly string[] BackgroundTypes = ["Empty", "Default", "CurrentSeason"];
    public static readonly string[] ForegroundTypes = ["Empty", "Default", "CurrentSeason", "Box", "Coins", "Gems", "Gadget", "StarPower", "DraskPass"];
    public static readonly string[] Currencies = ["coin", "gem", "points", "xp", "trophy", "token"];

    /// <summary>
    /// Each entry is put after "config/" unchanged, so its spelling and case are part of the
    /// sprite's name.
    /// </summary>
    public static readonly string[] ConfigFields =
    [
        "Chromatic", "ChromaticFullBackground", "DefaultStrip", "ChromaticStrip", "GadgetEmpty", "GadgetEmptyDraskList",
        "GadgetFilled", "StarEmpty", "StarEmptyDraskList", "StarFilled", "ButtonBlue", "ButtonGreen", "ButtonOrange",
        "TrophyRoadReward", "ButtonGrey", "ButtonYellow", "Coin", "Gem", "PointPictogram", "CoinPictogram",
        "DraskPassYellowCircle", "DraskPassGreyCircle", "CoinPack", "GemPack", "PremiumDraskBassBlueButton",
        "PremiumDraskBassYellowButton", "FreeDraskBassBlueButton", "FreeDraskBassYellowButton", "SolidItalicButton",
        "DraskersIcon", "Point", "ClaimedDraskPassReward",
    ];

    /// <summary>
    /// Each field expands to Count names numbered from 0: ("BoxesPictograms", 4) gives
    /// config/BoxesPictograms/0 to config/BoxesPictograms/3.
    /// </summary>
    public static readonly (string Field, int Count)[] ConfigArrays =
    [
        ("Leagues", LEAGUES), ("RankIcons", RANK_ICONS), ("BoxesPictograms", 4), ("MinigamesPictograms", 3), ("DraskersPictograms", 7),
    ];

    /// <summary>
    /// An entry may hold a slash of its own: "house_ad/0" becomes ui/house_ad/0, one segment longer
    /// than the plain ui names.
    /// </summary>
    public static readonly string[] UiNames =
    [
        "panel", "panel_light", "card", "button", "button_blue", "button_green", "button_yellow", "button_red", "button_grey",
        "button_purple", "round", "pill", "bar_back", "bar_fill", "highlight", "glow", "rays", "spark", "star_particle",
        "shadow", "vignette", "lock", "check", "close", "back", "settings", "sound_on", "sound_off", "music_on",
        "music_off", "info", "shop", "pass", "road", "minigames", "battle", "draskers", "plus", "arrow_left",
        "arrow_right", "language", "restart", "level_badge", "name_frame", "toggle_on", "toggle_off", "slider_knob",
        "input", "tab", "ribbon", "white", "gradient_v", "developer", "report", "code", "star", "gadget", "advert",
        "house_ad/0", "house_ad/1", "house_ad/2",
    ];

    private readonly Dictionary<int, DraskerInfo> _draskers;

    public SpriteCatalog(IReadOnlyList<DraskerInfo> draskers)
    {
        // Ids must be unique, since ToDictionary throws on a repeated key.
        _draskers = draskers.ToDictionary(d => d.Id);
    }

    /// <summary>
    /// Runs lazily, building the names afresh on each enumeration. Nothing filters duplicates, so a
    /// name present in two lists would come out twice.
    /// </summary>
    public IEnumerable<string> DefaultNames()
    {
        // Sorting by id keeps the order of names the same however the content lists its draskers.
        foreach (var d in _draskers.Values.OrderBy(d => d.Id))
        {
            yield return $"drasker/{d.Id}/icon";
            yield return $"drasker/{d.Id}/avatar";
            yield return $"drasker/{d.Id}/pictogram";
            // Skins, gadgets and star powers are counts, and zero yields no names. A drasker with
            // 2 skins, 2 gadgets and 1 star power gets 3 + 5 = 8 names.
            for (int k = 0; k < d.Skins; k++)
                yield return $"drasker/{d.Id}/skin/{k}";
            for (int k = 0; k < d.Gadgets; k++)
                yield return $"drasker/{d.Id}/gadget/{k}";
            for (int k = 0; k < d.StarPowers; k++)
                yield return $"drasker/{d.Id}/star/{k}";
        }
        foreach (var f in ConfigFields)
            yield return $"config/{f}";
        foreach (var (field, count) in ConfigArrays)
            for (int i = 0; i < count; i++)
                yield return $"config/{field}/{i}";
        // Each of the four boxes has a bare name, which is a sprite itself, besides its lid, open
        // and icon names.
        for (int b = 0; b < 4; b++)
        {
            yield return $"box/{b}";
            yield return $"box/{b}/lid";
            yield return $"box/{b}/open";
            yield return $"box/{b}/icon";
        }
        foreach (var c in Currencies)
            yield return $"currency/{c}";
        // Coins and gems share the loop, so both have the same pack indices, 0 to 3.
        for (int i = 0; i < 4; i++)
        {
            yield return $"pack/coins/{i}";
            yield return $"pack/gems/{i}";
        }
        foreach (var b in BackgroundTypes)
            yield return $"bg/{b}";
        foreach (var f in ForegroundTypes)
            yield return $"fg/{f}";
        for (int i = 0; i < AVATARS; i++)
            yield return $"avatar/{i}";
        foreach (var u in UiNames)
            yield return $"ui/{u}";
        // each subsystem's own pictures, named in code rather than in the content
        foreach (var n in BattleNames().Concat(RoadNames()).Concat(PassNames()).Concat(ShopNames()).Concat(MinigameNames()).Concat(OnlineNames()))
            yield return n;
    }
}
