namespace Drasker.Game;

/// <summary>
/// The catalogue and the game-wide statics. Filled by <see cref="Initialize()"/> at start-up and read-only
/// afterwards; every query is a pass over the catalogue at call time and list queries return new lists.
/// </summary>
public static partial class GameData
{
    public const int GADGET_LEVEL = 7;
    public const int STAR_POWER_LEVEL = 9;
    public const int MAX_LEVEL = 10;
    public const int SHOP_BUY_SKINS_COUNT = 6;
    public const int SHOP_VIDEO_SKINS_COUNT = 3;

    /// <summary>
    /// Key of the sprite-atlas bundle: 29 upper-case hexadecimal digits. It is the "AtlasKey" setting
    /// (the content builder scrambles the bundle with the same one), set at start-up before the atlas loads.
    /// </summary>
    public static string KEY = "";

    /// <summary>The current season of the reward pass; older saves are moved to it at load.</summary>
    public static int DraskPassVersion = 9;

    private static List<Drasker> Draskers = [];
    public static Dictionary<int, Drasker> DraskersDictionary = [];
    public static IReadOnlyList<Box> Boxes = [];
    public static Config Config = new();

    /// <summary>The drasker on the main screen and in battles, with its selected skin.</summary>
    public static Pair<Drasker, int> MainDraskerSkinIdPair = null!;

    /// <summary>The last connectivity probe's result; false until the first probe ends.</summary>
    public static bool NetworkEnable;

    /// <summary>Where <see cref="Initialize()"/> reads the catalogue; found beside the program when not set.</summary>
    public static IResourceLoader? Resources;

    /// <summary>All draskers in load order (read-only view for screens that list them).</summary>
    public static IReadOnlyList<Drasker> AllDraskers => Draskers;

    public static void Initialize() => Initialize(Resources ??= new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot()));

    /// <summary>Loads the catalogue from <paramref name="loader"/>; a repeated drasker ID fails.</summary>
    public static void Initialize(IResourceLoader loader)
    {
        var dictionary = new Dictionary<int, Drasker>();
        var draskers = loader.LoadAll<Drasker>("Draskers");
        var boxes = loader.LoadAll<Box>("Boxes");
        var config = loader.Load<Config>("Config");
        foreach (var drasker in draskers)
        {
            for (int j = 0; j < drasker.Skins.Length; j++)
                drasker.Skins[j].SetID(drasker.ID, j);
            if (!dictionary.TryAdd(drasker.ID, drasker))
                throw new InvalidDataException($"{nameof(Drasker)} {nameof(Drasker.ID)} {drasker.ID} appears twice in the catalogue");
        }
        Draskers = draskers;
        DraskersDictionary = dictionary;
        Boxes = boxes.AsReadOnly();
        Config = config;
    }

    /// <summary>Experience that finishes the player's current level.</summary>
    public static int MaxXp => PlayerData.Level * 10;
}
