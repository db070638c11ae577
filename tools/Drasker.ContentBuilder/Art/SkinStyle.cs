/*
 * Decides what each skin of a drasker looks like: colours, headwear, accessory, pattern and eye
 * effects. For is the entry point; it returns the drasker's own design for skin 0 or below, and
 * otherwise asks ThemeOf for one of eight themes and blends the drasker's primary colour with that
 * theme's tint. The choice depends only on the arguments, so the same id, skin and design give the
 * same style again.
 */
using SkiaSharp;

namespace Drasker.ContentBuilder.Art;

public enum Headwear { None, Cap, Crown, Helmet, Beanie, TopHat, Wizard, Headband, PartyHat, Bow, Tiara, Cowboy, Pirate, Halo, Flower, Viking }

public enum Accessory { None, Scarf, Glasses, Necklace, Cape, Bowtie, Medal, Shades }

public enum Pattern { None, Stripes, Dots, Zigzag, Stars }

/// <summary>How one skin dresses a drasker: its colours and what it wears.</summary>
public sealed record SkinStyle(SKColor Primary, SKColor Secondary, SKColor Accent, Headwear Hat, Accessory Extra, Pattern Pattern)
{
    /// <summary>
    /// The four init properties are not required by the constructor. An unset colour is fully
    /// transparent black, so a new branch in For has to set EyeColor and HatColor as the present
    /// ones do.
    /// </summary>
    public SKColor EyeColor { get; init; }
    public bool GlowEyes { get; init; }
    public bool Sparkle { get; init; }
    /// <summary>
    /// Kept apart from Secondary because the two often differ: a Golden skin has a darkened metal
    /// as Secondary but a bright crown.
    /// </summary>
    public SKColor HatColor { get; init; }

    /// <summary>The themes the skins are named after ("Pirate Bolt", "Frozen Pebble"), in the order the roster deals them.</summary>
    public enum Theme { Candy, Golden, Pirate, Robo, Knight, Neon, Frozen, Shadow }

    /// <summary>
    /// The theme of skin <paramref name="skin"/> (1 or more) of drasker <paramref name="id"/>: the roster deals the
    /// themes in a round, each drasker starting three further on, and the skins' names follow the same round.
    /// </summary>
    public static Theme ThemeOf(int id, int skin) => (Theme)(((2 + 3 * id + skin - 1) % 8 + 8) % 8);

    public static SkinStyle For(int id, int skin, DraskerDesign d)
    {
        // The base look wears the design's own hat with no accessory or pattern. A cowboy hat
        // takes the accent colour, the others the secondary one.
        if (skin <= 0)
            return new SkinStyle(d.Primary, d.Secondary, d.Accent, d.Hat, Accessory.None, Pattern.None)
            {
                EyeColor = d.EyeColor, HatColor = d.Hat == Headwear.Cowboy ? d.Accent : d.Secondary,
            };
        // a drasker meets a theme twice only past eight skins; the second round shifts the colours
        int round = (skin - 1) / 8;
        switch (ThemeOf(id, skin))
        {
            case Theme.Candy:
            {
                // Even ids get the pink tint and odd ids the mint one. For drasker 0 Candy falls
                // on skin 7, where round is 0 and the hue stays, and again on skin 15, where round
                // is 1 and the shift is 60.
                var p = d.Primary.Mix(Paint.Hex(id % 2 == 0 ? "#FF9ED2" : "#9EF5D6"), 0.6f).HueShift(round * 60);
                // Ids divisible by three wear the party hat, so drasker 6 is pink with a party hat
                // and drasker 5 is mint with a bow.
                return new SkinStyle(p, Paint.Hex("#FFFFFF"), Paint.Hex("#FF5FA2"), id % 3 == 0 ? Headwear.PartyHat : Headwear.Bow, Accessory.Bowtie, Pattern.Stripes)
                {
                    EyeColor = d.EyeColor, HatColor = Paint.Hex("#FF5FA2"),
                };
            }
            case Theme.Golden:
            {
                d.Primary.ToHsv(out var h, out var sat, out _);
                // Hue is in degrees and saturation in percent. A primary that is already a strong
                // yellow or orange gets the paler metal, since the usual one would leave the
                // golden skin close to the base look.
                bool alreadyGold = h is > 30 and < 62 && sat > 40;
                var metal = alreadyGold ? Paint.Hex("#FFE27A") : Paint.Hex("#FFC531");
                var p = d.Primary.Mix(metal, 0.78f);
                return new SkinStyle(p, metal.Darken(0.3f), Paint.Hex("#FFFFFF"), Headwear.Crown, Accessory.Medal, Pattern.None)
                {
                    EyeColor = d.EyeColor, Sparkle = true, HatColor = Paint.Hex("#FFD54A"),
                };
            }
            case Theme.Pirate:
            {
                var p = d.Primary.Mix(Paint.Hex("#C0533A"), 0.35f);
                return new SkinStyle(p, Paint.Hex("#1F2A44"), Paint.Hex("#F4D35E"), Headwear.Pirate, Accessory.Scarf, Pattern.Stripes)
                {
                    EyeColor = d.EyeColor, HatColor = Paint.Hex("#22222E"),
                };
            }
            case Theme.Robo:
            {
                var p = d.Primary.Mix(Paint.Hex("#AEB8C8"), 0.7f);
                return new SkinStyle(p, Paint.Hex("#4A5568"), Paint.Hex("#5CF2FF"), Headwear.Helmet, Accessory.Glasses, Pattern.None)
                {
                    EyeColor = Paint.Hex("#5CF2FF"), GlowEyes = true, HatColor = Paint.Hex("#8B96A8"),
                };
            }
            case Theme.Knight:
            {
                var p = d.Primary.Mix(Paint.Hex("#9AA6B8"), 0.55f);
                return new SkinStyle(p, Paint.Hex("#3A7BD5"), Paint.Hex("#FFCF3F"), Headwear.Viking, Accessory.Cape, Pattern.None)
                {
                    EyeColor = d.EyeColor, HatColor = Paint.Hex("#9AA6B8"),
                };
            }
            case Theme.Neon:
            {
                // One colour, picked by the parity of the id, serves as secondary, accent, eyes
                // and hat, so the lit parts match against the darkened body.
                var glow = Paint.Hex(id % 2 == 0 ? "#5CF2FF" : "#FF5CC8");
                var p = d.Primary.Mix(Paint.Hex("#1B1B2E"), 0.55f);
                return new SkinStyle(p, glow, glow, Headwear.Headband, Accessory.Shades, Pattern.Zigzag)
                {
                    EyeColor = glow, GlowEyes = true, HatColor = glow,
                };
            }
            case Theme.Frozen:
            {
                var p = d.Primary.Mix(Paint.Hex("#BFE9FF"), 0.7f);
                return new SkinStyle(p, Paint.Hex("#5AA9E6"), Paint.Hex("#FFFFFF"), Headwear.Beanie, Accessory.Scarf, Pattern.Dots)
                {
                    EyeColor = Paint.Hex("#3C8DFF"), Sparkle = true, HatColor = Paint.Hex("#5AA9E6"),
                };
            }
            // ThemeOf yields 0 to 7, so only Shadow arrives here. A theme added to the enum would
            // also land here until it has its own case, and the 8 in ThemeOf and in round must
            // grow with it.
            default:
            {
                var p = d.Primary.Mix(Paint.Hex("#2A2340"), 0.7f);
                var glow = Paint.Hex("#B07CFF");
                return new SkinStyle(p, Paint.Hex("#14111F"), glow, Headwear.Wizard, Accessory.Cape, Pattern.Stars)
                {
                    EyeColor = glow, GlowEyes = true, HatColor = Paint.Hex("#231C38"),
                };
            }
        }
    }
}
