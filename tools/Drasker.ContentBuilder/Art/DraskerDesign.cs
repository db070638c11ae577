using SkiaSharp;

namespace Drasker.ContentBuilder.Art;

public enum BodyKind { Ball, Capsule, Block, Slime, Robot, Critter, Ghost, Egg, Mushroom, Crystal, Bird, Knight, Bug, Flame, Bean, Pixel, Hive, Can, Rock }

public enum EyeKind { Round, Angry, Sleepy, Visor, Mono, Narrow, Dots, Big, Star, Glow }

public enum MouthKind { Smile, Grin, Fangs, Open, Flat, Tusks, Beak, Grill, Smirk, None }

public enum PropKind
{
    None, Gloves, Bow, Hammer, Flask, Bomb, Shield, Bat, Club, Staff, Wrench, Dagger, Sword, Crossbow, Flames, Stinger,
    Scythe, Rock, Gear, Wand, Orb, Slingshot, IceBow, PixelSword, Spear, Fist,
}

[Flags]
public enum Feature
{
    None = 0, LightningTuft = 1, Cracks = 2, Horns = 4, Antenna = 8, CatEars = 16, FoxEars = 32, BearEars = 64,
    Leaf = 128, Spikes = 256, Mask = 512, Hood = 1024, Wings = 2048, Halo = 4096, Corona = 8192, Stripes = 16384,
    Quills = 32768, Drips = 65536, Spots = 131072, Tail = 262144, Bubbles = 524288, SpeedLines = 1048576,
    Sparks = 2097152, FeatherWings = 4194304, Tuft = 8388608, Bees = 16777216, Facets = 33554432,
}

/// <summary>The look of one drasker: silhouette, palette, face, what it carries and what grows on it.</summary>
public sealed record DraskerDesign(
    BodyKind Body, SKColor Primary, SKColor Secondary, SKColor Accent, EyeKind Eyes, MouthKind Mouth,
    PropKind Right, PropKind Left, Feature Features)
{
    public SKColor EyeColor { get; init; } = new(0x22, 0x1A, 0x33);
    /// <summary>Horizontal stretch of the silhouette (1 = as drawn), so two draskers of one kind still differ.</summary>
    public float Wide { get; init; } = 1f;
    public float Tall { get; init; } = 1f;
    /// <summary>What the plain skin wears on its head; the other skins choose their own.</summary>
    public Headwear Hat { get; init; }
}
