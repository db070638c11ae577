namespace Drasker.ContentBuilder.Content;

public enum Rarity { TrophyRoad, Rare, SuperRare, Epic, Mythic, Legendary, Chromatic }

public enum DraskerClass
{
    Fighter, Support, SharpShooter, HeavyWeight, Thrower, DashingAssasin, StealthyAssasin, Batter, ToxicAssasin,
    FireBreather, Buzz,
}

/// <summary>What the art needs to know about one drasker of the catalogue.</summary>
public sealed record DraskerInfo(int Id, string Name, Rarity Rarity, DraskerClass Class, int Skins, int Gadgets, int StarPowers);
