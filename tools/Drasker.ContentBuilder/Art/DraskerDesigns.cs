using Drasker.ContentBuilder.Content;
using SkiaSharp;
using static Drasker.ContentBuilder.Art.Paint;

namespace Drasker.ContentBuilder.Art;

/// <summary>The hand-made look of every drasker of the roster; unknown ids get a look derived from class and id.</summary>
public static class DraskerDesigns
{
    private static readonly DraskerDesign[] Known =
    [
        // 0 Bolt: a bouncy ball of static with boxing gloves
        new(BodyKind.Ball, Hex("#FFC928"), Hex("#2E7BFF"), Hex("#FFFFFF"), EyeKind.Round, MouthKind.Grin, PropKind.Gloves, PropKind.Gloves, Feature.LightningTuft),
        // 1 Pebble: a grumpy little stone that throws stones
        new(BodyKind.Rock, Hex("#9AA4B1"), Hex("#6B7686"), Hex("#7DD66B"), EyeKind.Angry, MouthKind.Flat, PropKind.Rock, PropKind.None, Feature.Cracks | Feature.Leaf) { Wide = 1.05f },
        // 2 Marlo: a tall cowboy capsule with a slingshot
        new(BodyKind.Capsule, Hex("#3FC7B4"), Hex("#8A5A2B"), Hex("#F4D35E"), EyeKind.Narrow, MouthKind.Smirk, PropKind.Slingshot, PropKind.None, Feature.None) { Hat = Headwear.Cowboy },
        // 3 Grub: a chunky larva with a mallet
        new(BodyKind.Slime, Hex("#A8D85A"), Hex("#6E4B2A"), Hex("#F2E8C9"), EyeKind.Sleepy, MouthKind.Open, PropKind.Hammer, PropKind.None, Feature.Stripes | Feature.Antenna) { Wide = 1.1f },
        // 4 Tinker: a copper robot with a wrench
        new(BodyKind.Robot, Hex("#E38B4F"), Hex("#5D6D7E"), Hex("#6FF2FF"), EyeKind.Visor, MouthKind.Grill, PropKind.Wrench, PropKind.Gear, Feature.Antenna) { EyeColor = Hex("#6FF2FF") },
        // 5 Fizz: a bubbly purple slime that lobs potions
        new(BodyKind.Slime, Hex("#B36BFF"), Hex("#FF7AD9"), Hex("#7CFFB2"), EyeKind.Big, MouthKind.Smile, PropKind.Flask, PropKind.None, Feature.Bubbles),
        // 6 Sable: a black cat ninja
        new(BodyKind.Critter, Hex("#3B3552"), Hex("#C9304A"), Hex("#F5E663"), EyeKind.Narrow, MouthKind.None, PropKind.Dagger, PropKind.None, Feature.CatEars | Feature.Mask | Feature.Tail) { EyeColor = Hex("#F5E663") },
        // 7 Brutus: a bull-horned block with a shield
        new(BodyKind.Block, Hex("#C8553D"), Hex("#8C8C9A"), Hex("#FFD166"), EyeKind.Angry, MouthKind.Tusks, PropKind.Fist, PropKind.Shield, Feature.Horns) { Wide = 1.08f },
        // 8 Kiri: a fox archer
        new(BodyKind.Critter, Hex("#FF8A3D"), Hex("#3C6E47"), Hex("#FFF4E0"), EyeKind.Round, MouthKind.Smirk, PropKind.Bow, PropKind.None, Feature.FoxEars | Feature.Tail),
        // 9 Mossy: a mushroom healer
        new(BodyKind.Mushroom, Hex("#F2E2C4"), Hex("#E0483E"), Hex("#7BD389"), EyeKind.Sleepy, MouthKind.Smile, PropKind.Staff, PropKind.None, Feature.Spots),
        // 10 Vex: a lean imp that dashes with twin blades
        new(BodyKind.Bean, Hex("#8E44FF"), Hex("#2B1B4A"), Hex("#FF4FA3"), EyeKind.Angry, MouthKind.Fangs, PropKind.Dagger, PropKind.Dagger, Feature.Horns | Feature.SpeedLines | Feature.Tail),
        // 11 Clank: a dented steel robot brawler, rust on its joints, iron fists up
        new(BodyKind.Robot, Hex("#8E949E"), Hex("#B8683A"), Hex("#FFCF3F"), EyeKind.Visor, MouthKind.Grill, PropKind.Fist, PropKind.Fist, Feature.Antenna | Feature.Cracks) { EyeColor = Hex("#FFE27A") },
        // 12 Juniper: a berry sprite with a leafy wand
        new(BodyKind.Egg, Hex("#5B7CFF"), Hex("#46B96C"), Hex("#FFB3DA"), EyeKind.Big, MouthKind.Smile, PropKind.Wand, PropKind.None, Feature.Leaf | Feature.Spots),
        // 13 Rook: a stone knight who bats enemies away with his castle shield
        new(BodyKind.Knight, Hex("#A3A7AE"), Hex("#6E6A63"), Hex("#E03B3B"), EyeKind.Glow, MouthKind.None, PropKind.Shield, PropKind.None, Feature.Cracks) { Wide = 1.08f, EyeColor = Hex("#FFB020") },
        // 14 Nettle: a thorny weed with a toxic knife
        new(BodyKind.Bean, Hex("#5FBF3A"), Hex("#B6FF3B"), Hex("#7A3FA0"), EyeKind.Narrow, MouthKind.Fangs, PropKind.Dagger, PropKind.Flask, Feature.Spikes | Feature.Drips | Feature.Leaf) { Wide = 1.08f },
        // 15 Ember: a hot-headed dragon kid breathing fire
        new(BodyKind.Critter, Hex("#FF7A1A"), Hex("#FFD23F"), Hex("#FF3D2E"), EyeKind.Big, MouthKind.Fangs, PropKind.Flames, PropKind.None, Feature.Horns | Feature.Wings | Feature.Tail | Feature.Sparks),
        // 16 Quill: a hedgehog with a crossbow
        new(BodyKind.Ball, Hex("#B07A4F"), Hex("#5A3A22"), Hex("#FFE7C2"), EyeKind.Round, MouthKind.Smile, PropKind.Crossbow, PropKind.None, Feature.Quills) { Wide = 1.05f },
        // 17 Oggy: a big friendly ogre with a club
        new(BodyKind.Block, Hex("#7DBA5B"), Hex("#8A5A34"), Hex("#F6F1DD"), EyeKind.Dots, MouthKind.Tusks, PropKind.Club, PropKind.None, Feature.Tuft) { Wide = 1.16f, Tall = 1.05f },
        // 18 Zap: an electric bee
        new(BodyKind.Bug, Hex("#FFD21F"), Hex("#222A3F"), Hex("#7FE8FF"), EyeKind.Big, MouthKind.Grin, PropKind.Stinger, PropKind.None, Feature.Wings | Feature.Stripes | Feature.Antenna | Feature.Sparks),
        // 19 Luma: a glowing moth carrying a light
        new(BodyKind.Bug, Hex("#E9E1FF"), Hex("#FFE680"), Hex("#8AD8FF"), EyeKind.Sleepy, MouthKind.Smile, PropKind.Orb, PropKind.None, Feature.Wings | Feature.Antenna | Feature.Sparks),
        // 20 Scrap: a junk-can robot with bombs
        new(BodyKind.Can, Hex("#8EA3A8"), Hex("#C46A32"), Hex("#FF4F4F"), EyeKind.Mono, MouthKind.Grill, PropKind.Bomb, PropKind.None, Feature.Antenna | Feature.Cracks) { EyeColor = Hex("#FF4F4F") },
        // 21 Nyx: a night ghost with a scythe
        new(BodyKind.Ghost, Hex("#3A2A6B"), Hex("#7B5CFF"), Hex("#C7F0FF"), EyeKind.Star, MouthKind.Smirk, PropKind.Scythe, PropKind.None, Feature.Hood | Feature.Sparks) { EyeColor = Hex("#C7F0FF") },
        // 22 Gorath: an ancient horned warlord with a great hammer
        new(BodyKind.Critter, Hex("#7A4E2D"), Hex("#D9A066"), Hex("#E84A3A"), EyeKind.Angry, MouthKind.Fangs, PropKind.Hammer, PropKind.None, Feature.BearEars | Feature.Horns) { Wide = 1.12f },
        // 23 Pixel: an 8-bit cube with a pixel sword
        new(BodyKind.Pixel, Hex("#27D3A2"), Hex("#1B2B4B"), Hex("#FF5FA2"), EyeKind.Dots, MouthKind.Flat, PropKind.PixelSword, PropKind.None, Feature.SpeedLines),
        // 24 Venom: a cold-blooded hooded snake, fangs dripping, a flask of its venom in hand
        new(BodyKind.Bean, Hex("#44E06A"), Hex("#1F3A2A"), Hex("#C94BFF"), EyeKind.Narrow, MouthKind.Fangs, PropKind.Flask, PropKind.None, Feature.Hood | Feature.Drips | Feature.Tail) { Tall = 1.1f },
        // 25 Frost: an ice crystal with an ice bow
        new(BodyKind.Crystal, Hex("#8FE3FF"), Hex("#E9FBFF"), Hex("#3C8DFF"), EyeKind.Narrow, MouthKind.Smile, PropKind.IceBow, PropKind.None, Feature.Facets | Feature.Sparks),
        // 26 Titan: a golden colossus with a great hammer
        new(BodyKind.Knight, Hex("#FFC531"), Hex("#B23A48"), Hex("#FFFFFF"), EyeKind.Glow, MouthKind.None, PropKind.Hammer, PropKind.Shield, Feature.Horns) { Wide = 1.15f, EyeColor = Hex("#7FF9FF") },
        // 27 Seraph: a winged angel egg with a staff
        new(BodyKind.Egg, Hex("#FFF6E8"), Hex("#FFD65C"), Hex("#7FC8FF"), EyeKind.Sleepy, MouthKind.Smile, PropKind.Staff, PropKind.None, Feature.FeatherWings | Feature.Halo),
        // 28 Inferno: a living volcano, dark rock split by glowing lava
        new(BodyKind.Rock, Hex("#4A3A3A"), Hex("#FF8A00"), Hex("#FF3D2E"), EyeKind.Angry, MouthKind.Fangs, PropKind.Flames, PropKind.Flames, Feature.Cracks | Feature.Sparks) { Wide = 1.1f, Tall = 1.08f, EyeColor = Hex("#FFB020") },
        // 29 Hive: a living beehive that sends its bees
        new(BodyKind.Hive, Hex("#F2B233"), Hex("#8A5A1F"), Hex("#FFE45C"), EyeKind.Round, MouthKind.Smile, PropKind.None, PropKind.None, Feature.Bees | Feature.Drips),
        // 30 Prism: a rainbow gem with gauntlets
        new(BodyKind.Crystal, Hex("#FF6BD6"), Hex("#6BF0FF"), Hex("#FFF36B"), EyeKind.Big, MouthKind.Grin, PropKind.Gloves, PropKind.Gloves, Feature.Facets | Feature.Sparks) { Wide = 1.1f },
        // 31 Eclipse: a dark sun with twin blades
        new(BodyKind.Ball, Hex("#231B3D"), Hex("#FF9A1F"), Hex("#FFE08A"), EyeKind.Glow, MouthKind.Smirk, PropKind.Dagger, PropKind.Dagger, Feature.Corona | Feature.SpeedLines) { EyeColor = Hex("#FFD25A") },
    ];

    public static DraskerDesign For(DraskerInfo info)
    {
        if (info.Id >= 0 && info.Id < Known.Length)
            return Known[info.Id];
        var dice = new Dice(info.Id * 31 + (int)info.Class);
        var bodies = Enum.GetValues<BodyKind>();
        var primary = SKColor.FromHsv(dice.Range(0, 360), 65, 95);
        return new DraskerDesign(bodies[(int)(dice.Next() * bodies.Length) % bodies.Length], primary,
            primary.HueShift(150, 1, 0.7f), primary.HueShift(60), (EyeKind)(info.Id % 4), (MouthKind)(info.Id % 5),
            ClassProp(info.Class), PropKind.None, Feature.None);
    }

    public static PropKind ClassProp(DraskerClass c) => c switch
    {
        DraskerClass.Fighter => PropKind.Gloves,
        DraskerClass.Support => PropKind.Staff,
        DraskerClass.SharpShooter => PropKind.Bow,
        DraskerClass.HeavyWeight => PropKind.Hammer,
        DraskerClass.Thrower => PropKind.Bomb,
        DraskerClass.DashingAssasin => PropKind.Dagger,
        DraskerClass.StealthyAssasin => PropKind.Dagger,
        DraskerClass.Batter => PropKind.Bat,
        DraskerClass.ToxicAssasin => PropKind.Flask,
        DraskerClass.FireBreather => PropKind.Flames,
        _ => PropKind.Stinger,
    };
}
