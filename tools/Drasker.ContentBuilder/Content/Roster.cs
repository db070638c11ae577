/*
 * Provides a fixed table of draskers to fall back on, as a list or by id. Entries holds name,
 * rarity and class; Default turns each row into a DraskerInfo whose id is the row's position, and
 * ById looks ids up in that list. Row order is therefore data: inserting or moving a row changes
 * the ids, and so the skin counts, of other rows.
 */
namespace Drasker.ContentBuilder.Content;

/// <summary>The drasker line-up used when the catalogue files are not there yet.</summary>
public static class Roster
{
    /// <summary>
    /// Must stay above Default: static initialisers run in textual order, so Default would
    /// otherwise read a null array.
    /// </summary>
    private static readonly (string Name, Rarity Rarity, DraskerClass Class)[] Entries =
    [
        ("Bolt", Rarity.TrophyRoad, DraskerClass.Fighter),
        ("Pebble", Rarity.TrophyRoad, DraskerClass.Thrower),
        ("Marlo", Rarity.TrophyRoad, DraskerClass.SharpShooter),
        ("Grub", Rarity.TrophyRoad, DraskerClass.HeavyWeight),
        ("Tinker", Rarity.TrophyRoad, DraskerClass.Support),
        ("Fizz", Rarity.Rare, DraskerClass.Thrower),
        ("Sable", Rarity.Rare, DraskerClass.StealthyAssasin),
        ("Brutus", Rarity.Rare, DraskerClass.HeavyWeight),
        ("Kiri", Rarity.Rare, DraskerClass.SharpShooter),
        ("Mossy", Rarity.Rare, DraskerClass.Support),
        ("Vex", Rarity.SuperRare, DraskerClass.DashingAssasin),
        ("Clank", Rarity.SuperRare, DraskerClass.Fighter),
        ("Juniper", Rarity.SuperRare, DraskerClass.Support),
        ("Rook", Rarity.SuperRare, DraskerClass.Batter),
        ("Nettle", Rarity.SuperRare, DraskerClass.ToxicAssasin),
        ("Ember", Rarity.Epic, DraskerClass.FireBreather),
        ("Quill", Rarity.Epic, DraskerClass.SharpShooter),
        ("Oggy", Rarity.Epic, DraskerClass.HeavyWeight),
        ("Zap", Rarity.Epic, DraskerClass.Buzz),
        ("Luma", Rarity.Epic, DraskerClass.Support),
        ("Scrap", Rarity.Epic, DraskerClass.Thrower),
        ("Nyx", Rarity.Mythic, DraskerClass.StealthyAssasin),
        ("Gorath", Rarity.Mythic, DraskerClass.Batter),
        ("Pixel", Rarity.Mythic, DraskerClass.DashingAssasin),
        ("Venom", Rarity.Mythic, DraskerClass.ToxicAssasin),
        ("Frost", Rarity.Mythic, DraskerClass.SharpShooter),
        ("Titan", Rarity.Legendary, DraskerClass.HeavyWeight),
        ("Seraph", Rarity.Legendary, DraskerClass.Support),
        ("Inferno", Rarity.Legendary, DraskerClass.FireBreather),
        ("Hive", Rarity.Legendary, DraskerClass.Buzz),
        ("Prism", Rarity.Chromatic, DraskerClass.Fighter),
        ("Eclipse", Rarity.Chromatic, DraskerClass.DashingAssasin),
    ];

    /// <summary>
    /// The skin count cycles from 2 to 6 with the id: row 0 gets 2, row 4 gets 6 and row 5 gets 2
    /// again.
    /// </summary>
    public static IReadOnlyList<DraskerInfo> Default { get; } =
        Entries.Select((e, id) => new DraskerInfo(id, e.Name, e.Rarity, e.Class, 2 + id % 5, 2, 2)).ToArray();

    /// <summary>
    /// Ids equal list positions, so a range check is enough. A negative id or one past the end
    /// gives null, and SpriteCatalog then makes up an entry.
    /// </summary>
    public static DraskerInfo? ById(int id) => id >= 0 && id < Default.Count ? Default[id] : null;
}
