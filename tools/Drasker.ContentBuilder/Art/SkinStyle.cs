/*
 * Decides what a drasker wears and which colours it has, from its id, a skin number and its base
 * design. In For, skin 0 or below returns the design's own look, and higher numbers step through
 * four themes, with the id shifting which comes first. Three of the themes pick a hat from a
 * private table by modulo, so reordering a table changes what skins wear. The id must not be
 * negative, because a negative remainder is no valid index.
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
    /// Set in every branch of For, as is HatColor; left out, either would default to a fully
    /// transparent colour.
    /// </summary>
    public SKColor EyeColor { get; init; }
    public bool GlowEyes { get; init; }
    public bool Sparkle { get; init; }
    public SKColor HatColor { get; init; }

    private static readonly Headwear[] Casual = [Headwear.Cap, Headwear.Beanie, Headwear.Headband, Headwear.Cowboy, Headwear.PartyHat, Headwear.Bow, Headwear.Flower];
    private static readonly Headwear[] Night = [Headwear.Pirate, Headwear.Helmet, Headwear.Wizard, Headwear.TopHat, Headwear.Viking];
    private static readonly Headwear[] Shiny = [Headwear.Tiara, Headwear.Halo, Headwear.Crown, Headwear.TopHat];

    public static SkinStyle For(int id, int skin, DraskerDesign d)
    {
        if (skin <= 0)
            return new SkinStyle(d.Primary, d.Secondary, d.Accent, d.Hat, Accessory.None, Pattern.None)
            {
                EyeColor = d.EyeColor, HatColor = d.Hat == Headwear.Cowboy ? d.Accent : d.Secondary,
            };
        int theme = (skin - 1 + id) % 4;
        // draskers with more than four extra skins meet a theme twice; the second time it takes other colours and wear
        int round = (skin - 1) / 4;
        // For id 5 and skin 2, theme is (1 + 5) % 4 = 2, round is 0 and pick is 35 + 6 + 0 = 41.
        // That gives Night[1], a Helmet, and, as 41 is odd, a Necklace.
        int pick = id * 7 + skin * 3 + round * 5;
        switch (theme)
        {
            case 0:
            {
                // In round 0 the shift is 150, 190 or 230 degrees, in round 1 it is 260, 300 or
                // 340, so the repeat differs from the first.
                var p = d.Primary.HueShift(150 + (id % 3) * 40 + round * 110, 1.05f);
                var hat = Casual[pick % Casual.Length];
                return new SkinStyle(p, d.Secondary.HueShift(-120), d.Accent.HueShift(90), hat,
                    (pick / 3 % 3) switch { 0 => Accessory.Scarf, 1 => Accessory.Bowtie, _ => Accessory.Shades },
                    pick % 2 == 0 ? Pattern.Stripes : Pattern.Dots)
                {
                    EyeColor = d.EyeColor, HatColor = p.HueShift(180, 1, 0.95f),
                };
            }
            case 1:
            {
                // Adding round to the parity flips the colour when the theme returns: id 4 gets
                // #8E3BFF first and #D7263D second.
                var royal = (id + round) % 2 == 0 ? Paint.Hex("#8E3BFF") : Paint.Hex("#D7263D");
                var p = d.Primary.Mix(royal, 0.65f);
                return new SkinStyle(p, Paint.Hex("#FFC531"), Paint.Hex("#FFE9A8"), round == 0 ? Headwear.Crown : Headwear.TopHat,
                    round == 0 ? Accessory.Cape : Accessory.Necklace, round == 0 ? Pattern.None : Pattern.Zigzag)
                {
                    EyeColor = d.EyeColor, HatColor = Paint.Hex("#FFC531"),
                };
            }
            case 2:
            {
                var p = d.Primary.Mix(Paint.Hex("#2A2D4A"), 0.6f);
                var glow = Paint.Hex((id + round) % 2 == 0 ? "#5CF2FF" : "#FF5CC8");
                return new SkinStyle(p, Paint.Hex("#1B1B2E"), glow, Night[pick % Night.Length],
                    pick % 2 == 0 ? Accessory.Glasses : Accessory.Necklace, Pattern.Stars)
                {
                    EyeColor = glow, GlowEyes = true, HatColor = Paint.Hex("#2E2A48"),
                };
            }
            default:
            {
                d.Primary.ToHsv(out var h, out var sat, out _);
                bool alreadyGold = h is > 30 and < 62 && sat > 40;
                // Gold would barely show on a body that is already gold, so in round 0 that one
                // turns pale blue, and HatColor takes the other of the two for contrast.
                var metal = round > 0 ? Paint.Hex("#FF9EB0") : alreadyGold ? Paint.Hex("#BFE6FF") : Paint.Hex("#FFC531");
                var p = d.Primary.Mix(metal, 0.72f);
                return new SkinStyle(p, metal.Darken(0.25f), Paint.Hex("#FFFFFF"), Shiny[pick % Shiny.Length], Accessory.Medal, Pattern.None)
                {
                    EyeColor = d.EyeColor, Sparkle = true, HatColor = alreadyGold ? Paint.Hex("#FFC531") : Paint.Hex("#BFE6FF"),
                };
            }
        }
    }
}
