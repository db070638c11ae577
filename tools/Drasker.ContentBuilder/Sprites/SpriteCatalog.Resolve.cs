/*
 * Turns a slash-separated sprite name into a definition holding its size, tag and draw callback.
 * Resolve splits the name once and picks a method by the first segment; that method checks segment
 * counts and numbers, then builds the result through Def. Painting is left to the callback, which
 * captures what it needs, such as a drasker's details or a box number. Null means the name fits no
 * pattern, though many unknown config names get a generic picture instead. Sizes often appear both
 * in the definition and in the callback's arguments, so the two must change together.
 */
using System.Numerics;
using Drasker.ContentBuilder.Art;
using Drasker.ContentBuilder.Content;
using SkiaSharp;

namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The picture for <paramref name="name"/>, or null when no pattern knows the name.</summary>
    public SpriteDef? Resolve(string name)
    {
        var parts = name.Split('/');
        // Matching is case-sensitive, and a guarded arm whose guard fails falls to null:
        // "bg/Empty/2" has three segments and gives null, as does "avatar/x". The avatar callback
        // reads _draskers when it is run, not when the name is resolved.
        return parts[0] switch
        {
            "drasker" => Drasker(name, parts),
            "config" => Config(name, parts),
            "box" => Box(name, parts),
            "currency" => Currency(name, parts),
            "pack" => Pack(name, parts),
            "bg" when parts.Length == 2 && BackgroundTypes.Contains(parts[1]) => Background(name, parts[1]),
            "fg" when parts.Length == 2 && ForegroundTypes.Contains(parts[1]) => Foreground(name, parts[1]),
            "avatar" when parts.Length == 2 && Index(parts[1]) is { } n => Def(name, TAG_ICONS, 128, 128, c => Avatars.Draw(c, n, 128, _draskers)),
            "ui" => Ui(name, string.Join('/', parts.Skip(1))),
            "battle" => Battle(name, parts),
            "road" => Road(name, parts),
            "pass" => Pass(name, parts),
            "shop" => Shop(name, parts),
            "minigame" => Minigame(name, parts),
            "online" => Online(name, parts),
            _ => null,
        };
    }

    /// <summary>
    /// NumberStyles.None takes digits alone, so a sign, a space, an empty segment or a value too
    /// large for int gives null. The result is 0 to 9999: "12" gives 12, while "-1" and "10000"
    /// give null. Leading zeros pass, so "007" and "7" give the same number under different sprite
    /// names.
    /// </summary>
    private static int? Index(string text) => int.TryParse(text, System.Globalization.NumberStyles.None, null, out var n) && n < 10000 ? n : null;

    /// <summary>
    /// Passes the callback on without running it. Pivot, Border and Extrude keep their defaults
    /// unless the caller adds them in a with expression.
    /// </summary>
    private static SpriteDef Def(string name, string tag, int w, int h, Action<SKCanvas> draw) => new(name, tag, w, h, draw);

    private static Vector4 Border(float all) => new(all, all, all, all);

    /// <summary>
    /// Handles three-segment names such as "drasker/25/icon" and four-segment ones such as
    /// "drasker/25/skin/1". The last number goes unchanged to the drawing code, which has to cope
    /// with 0 to 9999.
    /// </summary>
    private SpriteDef? Drasker(string name, string[] p)
    {
        if (p.Length < 3 || Index(p[1]) is not { } id)
            return null;
        // The catalog's own entry wins, then the roster, then an invented one, so an unknown id
        // still gets a picture. The invented class is the remainder by 11, which stays within 0 to
        // 10 because id is not negative: id 25 gives class 3.
        var info = _draskers.TryGetValue(id, out var known) ? known
            : Roster.ById(id) ?? new DraskerInfo(id, $"Drasker{id}", Rarity.Rare, (DraskerClass)(id % 11), 2, 2, 2);
        switch (p[2])
        {
            case "icon" when p.Length == 3:
                return Def(name, TAG_DRASKERS, DraskerSprites.ICON_SIZE, DraskerSprites.ICON_SIZE, c => DraskerSprites.Icon(c, info));
            case "avatar" when p.Length == 3:
                return Def(name, TAG_DRASKERS, DraskerSprites.AVATAR_SIZE, DraskerSprites.AVATAR_SIZE, c => DraskerSprites.Avatar(c, info));
            case "pictogram" when p.Length == 3:
                return Def(name, TAG_DRASKERS, DraskerSprites.PICTOGRAM_SIZE, DraskerSprites.PICTOGRAM_SIZE, c => DraskerSprites.Pictogram(c, info));
            case "skin" when p.Length == 4 && Index(p[3]) is { } k:
                // The pivot sits halfway across, at the ground line. Canvas y runs down from the
                // top, so subtracting from 256 turns it into a height above the bottom edge: a
                // ground at y 224 would give 32 / 256 = 0.125.
                return Def(name, TAG_DRASKERS, DraskerSprites.SKIN_SIZE, DraskerSprites.SKIN_SIZE, c => DraskerSprites.Skin(c, info, k))
                    with { Pivot = new Vector2(0.5f, (256 - Figure.GROUND) / 256f) };
            case "gadget" when p.Length == 4 && Index(p[3]) is { } k:
                return Def(name, TAG_DRASKERS, DraskerSprites.ABILITY_SIZE, DraskerSprites.ABILITY_SIZE, c => DraskerSprites.Gadget(c, info, k));
            case "star" when p.Length == 4 && Index(p[3]) is { } k:
                return Def(name, TAG_DRASKERS, DraskerSprites.ABILITY_SIZE, DraskerSprites.ABILITY_SIZE, c => DraskerSprites.StarPower(c, info, k));
        }
        // Unknown kinds, a missing or non-numeric last number and extra segments end here, because
        // each case also tests the segment count.
        return null;
    }

    /// <summary>
    /// Three segments ending in a number name a list entry, such as "config/Leagues/2"; two
    /// segments name a single picture. In both shapes an unrecognised second segment gets
    /// ConfigArt.Generic rather than null, so a misspelt name still yields a sprite.
    /// </summary>
    private SpriteDef? Config(string name, string[] p)
    {
        // For box pictograms the index moves up by one and wraps at four: entry 0 draws box 1,
        // entry 2 draws box 3 and entry 3 draws box 0. The scale of 112 / 256 = 0.4375 fits the
        // 256-unit drawing to the sprite and has to come before DrawBox, as it affects later
        // drawing alone.
        if (p.Length == 3 && Index(p[2]) is { } i)
            return p[1] switch
            {
                "Leagues" => Def(name, TAG_ICONS, 160, 160, c => Emblems.League(c, i, 160)),
                "RankIcons" => Def(name, TAG_ICONS, 112, 112, c => Emblems.Rank(c, i, 112)),
                // entry n-1 stands for box reward value n
                "BoxesPictograms" => Def(name, TAG_ICONS, 112, 112, c => { c.Scale(112 / 256f); Boxes.DrawBox(c, (i + 1) % 4, BoxPart.Icon); }),
                "MinigamesPictograms" => Def(name, TAG_ICONS, 112, 112, c => ConfigArt.MinigamePictogram(c, 112, i)),
                "DraskersPictograms" => Def(name, TAG_ICONS, 112, 112, c => ConfigArt.RarityPictogram(c, 112, i)),
                _ => Def(name, TAG_ICONS, 96, 96, c => ConfigArt.Generic(c, 96)),
            };
        // Three segments whose last is not a number also stop here, so "config/Leagues/gold" gives
        // null.
        if (p.Length != 2)
            return null;
        // The coin, gem and point drawings fill a 100-unit space, which the 1.28 scale stretches
        // to 128 pixels. The colour buttons share ButtonDef with the "ui/" ones, so a change there
        // reaches both families.
        return p[1] switch
        {
            "Chromatic" => Def(name, TAG_UI, 160, 200, c => ConfigArt.ChromaticCard(c, 160, 200)) with { Border = Border(36) },
            "ChromaticFullBackground" => Def(name, TAG_BACKGROUNDS, Scenes.WIDTH, Scenes.HEIGHT, c => Scenes.ChromaticBackground(c, Scenes.WIDTH, Scenes.HEIGHT)) with { Extrude = true },
            "DefaultStrip" => Def(name, TAG_UI, 160, 48, c => ConfigArt.Strip(c, 160, 48, false)) with { Border = new Vector4(28, 8, 28, 8) },
            "ChromaticStrip" => Def(name, TAG_UI, 160, 48, c => ConfigArt.Strip(c, 160, 48, true)) with { Border = new Vector4(28, 8, 28, 8) },
            "GadgetEmpty" => Def(name, TAG_UI, 96, 96, c => ConfigArt.Slot(c, 96, false, false, false)),
            "GadgetEmptyDraskList" => Def(name, TAG_UI, 64, 64, c => ConfigArt.Slot(c, 64, false, false, true)),
            "GadgetFilled" => Def(name, TAG_UI, 96, 96, c => ConfigArt.Slot(c, 96, false, true, false)),
            "StarEmpty" => Def(name, TAG_UI, 96, 96, c => ConfigArt.Slot(c, 96, true, false, false)),
            "StarEmptyDraskList" => Def(name, TAG_UI, 64, 64, c => ConfigArt.Slot(c, 64, true, false, true)),
            "StarFilled" => Def(name, TAG_UI, 96, 96, c => ConfigArt.Slot(c, 96, true, true, false)),
            "ButtonBlue" => ButtonDef(name, "blue"),
            "ButtonGreen" => ButtonDef(name, "green"),
            "ButtonOrange" => ButtonDef(name, "orange"),
            "ButtonGrey" => ButtonDef(name, "grey"),
            "ButtonYellow" => ButtonDef(name, "yellow"),
            "TrophyRoadReward" => Def(name, TAG_UI, 128, 88, c =>
            {
                // The glow is painted first so that the button covers its middle.
                Paint.Glow(c, 64, 44, 60, Paint.Hex("#FFF3B0"), 0.5f);
                UiKit.Button(c, 128, 88, Paint.Hex("#FFF07A"), Paint.Hex("#FF9A12"));
            }) with { Border = ButtonBorder },
            "Coin" => Def(name, TAG_ICONS, 128, 128, c => { c.Scale(1.28f); Art.Currencies.Coin(c); }),
            "Gem" => Def(name, TAG_ICONS, 128, 128, c => { c.Scale(1.28f); Art.Currencies.Gem(c); }),
            "Point" or "PointPictogram" => Def(name, TAG_ICONS, 128, 128, c => { c.Scale(1.28f); Art.Currencies.Points(c); }),
            "CoinPictogram" => Def(name, TAG_ICONS, 128, 128, c => ConfigArt.CoinPictogram(c, 128)),
            "DraskPassYellowCircle" => Def(name, TAG_UI, 64, 64, c => ConfigArt.PassCircle(c, 64, true)),
            "DraskPassGreyCircle" => Def(name, TAG_UI, 64, 64, c => ConfigArt.PassCircle(c, 64, false)),
            "CoinPack" => Def(name, TAG_ICONS, 192, 160, c => Art.Currencies.CoinPack(c, 1, 192, 160)),
            "GemPack" => Def(name, TAG_ICONS, 192, 160, c => Art.Currencies.GemPack(c, 1, 192, 160)),
            "PremiumDraskBassBlueButton" => CellDef(name, false, true),
            "PremiumDraskBassYellowButton" => CellDef(name, true, true),
            "FreeDraskBassBlueButton" => CellDef(name, false, false),
            "FreeDraskBassYellowButton" => CellDef(name, true, false),
            "SolidItalicButton" => Def(name, TAG_UI, 160, 72, c => ConfigArt.SolidItalic(c, 160, 72)) with { Border = new Vector4(32, 16, 32, 16) },
            "DraskersIcon" => Def(name, TAG_ICONS, 128, 128, c => ConfigArt.DraskersIcon(c, 128)),
            "ClaimedDraskPassReward" => Def(name, TAG_UI, 96, 96, c => ConfigArt.Claimed(c, 96)),
            _ => Def(name, TAG_UI, 96, 96, c => ConfigArt.Generic(c, 96)),
        };
    }

    /// <summary>
    /// Shared by the 128 by 88 button sprites. The insets take 30 + 30 of the width and 34 + 28 of
    /// the height, leaving a 68 by 26 middle, so a smaller button would need smaller insets.
    /// </summary>
    private static readonly Vector4 ButtonBorder = new(30, 34, 30, 28);

    /// <summary>
    /// The color has to be a key of UiKit.ButtonColors. The pair is looked up while the name is
    /// being resolved, but the hex strings are parsed in the callback, so a malformed one shows up
    /// when the sprite is drawn.
    /// </summary>
    private static SpriteDef ButtonDef(string name, string color)
    {
        var (top, bottom) = UiKit.ButtonColors[color];
        return Def(name, TAG_UI, 128, 88, c => UiKit.Button(c, 128, 88, Paint.Hex(top), Paint.Hex(bottom))) with { Border = ButtonBorder };
    }

    /// <summary>
    /// The insets equal ButtonBorder's but are written out separately for this square cell, so
    /// changing one leaves the other as it was.
    /// </summary>
    private static SpriteDef CellDef(string name, bool yellow, bool premium) =>
        Def(name, TAG_UI, 128, 128, c => ConfigArt.PassCell(c, 128, 128, yellow, premium)) with { Border = new Vector4(30, 34, 30, 28) };

    /// <summary>
    /// "box/2" is the closed box, while "box/2/lid", "box/2/open" and "box/2/icon" are its other
    /// pictures. Closed, lid and open share the 320-pixel canvas and the 1.25 scale, so a point in
    /// the drawing code lands on the same pixel in all three. The number is not wrapped at four as
    /// it is in Config.
    /// </summary>
    private static SpriteDef? Box(string name, string[] p)
    {
        if (p.Length < 2 || Index(p[1]) is not { } n)
            return null;
        if (p.Length == 2)
            return Def(name, TAG_BOXES, 320, 320, c => { c.Scale(320 / 256f); Boxes.DrawBox(c, n, BoxPart.Closed); });
        return p[2] switch
        {
            "lid" when p.Length == 3 => Def(name, TAG_BOXES, 320, 320, c => { c.Scale(320 / 256f); Boxes.DrawBox(c, n, BoxPart.Lid); }),
            "open" when p.Length == 3 => Def(name, TAG_BOXES, 320, 320, c => { c.Scale(320 / 256f); Boxes.DrawBox(c, n, BoxPart.Open); }),
            "icon" when p.Length == 3 => Def(name, TAG_BOXES, 112, 112, c => { c.Scale(112 / 256f); Boxes.DrawBox(c, n, BoxPart.Icon); }),
            _ => null,
        };
    }

    private static SpriteDef? Currency(string name, string[] p)
    {
        if (p.Length != 2)
            return null;
        Action<SKCanvas>? draw = p[1] switch
        {
            "coin" => c => Art.Currencies.Coin(c),
            "gem" => c => Art.Currencies.Gem(c),
            "points" => c => Art.Currencies.Points(c),
            "xp" => c => Art.Currencies.Xp(c),
            "trophy" => c => Art.Currencies.Trophy(c),
            "token" => c => Art.Currencies.Token(c),
            _ => null,
        };
        // The null test comes before Def, so the callback can call draw without checking. The
        // scale is not undone, so the canvas is still at 1.28 when the callback returns.
        return draw == null ? null : Def(name, TAG_ICONS, 128, 128, c => { c.Scale(1.28f); draw(c); });
    }

    /// <summary>
    /// Expects names such as "pack/coins/2"; the tier goes to the drawing code as parsed, with no
    /// upper limit beyond Index's own.
    /// </summary>
    private static SpriteDef? Pack(string name, string[] p)
    {
        if (p.Length != 3 || Index(p[2]) is not { } tier)
            return null;
        return p[1] switch
        {
            "coins" => Def(name, TAG_ICONS, 192, 160, c => Art.Currencies.CoinPack(c, tier, 192, 160)),
            "gems" => Def(name, TAG_ICONS, 192, 160, c => Art.Currencies.GemPack(c, tier, 192, 160)),
            _ => null,
        };
    }

    /// <summary>
    /// The Empty type gets a 32 by 128 sprite in place of a scene-sized one, which takes far less
    /// atlas space. Resolve has already checked the type against BackgroundTypes.
    /// </summary>
    private static SpriteDef Background(string name, string type) => type == "Empty"
        ? Def(name, TAG_BACKGROUNDS, 32, 128, c => Scenes.Background(c, type, 32, 128)) with { Extrude = true }
        : Def(name, TAG_BACKGROUNDS, Scenes.WIDTH, Scenes.HEIGHT, c => Scenes.Background(c, type, Scenes.WIDTH, Scenes.HEIGHT)) with { Extrude = true };

    /// <summary>
    /// Empty still resolves to a sprite rather than null, an 8 by 8 one whose callback draws
    /// nothing. Unlike backgrounds, neither variant sets Extrude.
    /// </summary>
    private static SpriteDef Foreground(string name, string type) => type == "Empty"
        ? Def(name, TAG_BACKGROUNDS, 8, 8, _ => { })
        : Def(name, TAG_BACKGROUNDS, Scenes.WIDTH, Scenes.HEIGHT, c => Scenes.Foreground(c, type, Scenes.WIDTH, Scenes.HEIGHT));

    /// <summary>
    /// Here u is the name without "ui/", with later slashes kept. Fixed widgets are tried first,
    /// then numbered house adverts, then round icons, so a key present in both the switch and the
    /// icon table would give the widget.
    /// </summary>
    private static SpriteDef? Ui(string name, string u)
    {
        switch (u)
        {
            case "panel":
                return Def(name, TAG_UI, 96, 96, c => UiKit.Panel(c, 96, 96, Paint.Hex("#2A3356").Alpha(0.96f), Paint.Hex("#1B2140").Alpha(0.96f), Paint.Hex("#0C1024"), 26)) with { Border = Border(32) };
            case "panel_light":
                return Def(name, TAG_UI, 96, 96, c => UiKit.Panel(c, 96, 96, Paint.Hex("#FFFFFF"), Paint.Hex("#E2E8F2"), Paint.Hex("#1B2340"), 26)) with { Border = Border(32) };
            case "card":
                return Def(name, TAG_UI, 96, 96, c => UiKit.Card(c, 96, 96)) with { Border = new Vector4(24, 28, 24, 24) };
            case "button":
                return Def(name, TAG_UI, 128, 88, c => UiKit.Button(c, 128, 88, Paint.Hex("#FFFFFF"), Paint.Hex("#D2D9E4"), 22, Paint.Hex("#1B2340"))) with { Border = ButtonBorder };
            case "button_blue": return ButtonDef(name, "blue");
            case "button_green": return ButtonDef(name, "green");
            case "button_yellow": return ButtonDef(name, "yellow");
            case "button_red": return ButtonDef(name, "red");
            case "button_grey": return ButtonDef(name, "grey");
            case "button_purple": return ButtonDef(name, "purple");
            case "round":
                // A radius of 62 around the centre at 64 leaves two pixels free at each side.
                return Def(name, TAG_UI, 128, 128, c => { using var p = Paint.Fill(SKColors.White); c.DrawCircle(64, 64, 62, p); });
            case "pill":
                return Def(name, TAG_UI, 96, 48, c => UiKit.Pill(c, 96, 48)) with { Border = new Vector4(24, 22, 24, 22) };
            case "bar_back":
                return Def(name, TAG_UI, 96, 40, c => UiKit.BarBack(c, 96, 40)) with { Border = new Vector4(20, 18, 20, 18) };
            case "bar_fill":
                return Def(name, TAG_UI, 96, 32, c => UiKit.BarFill(c, 96, 32)) with { Border = new Vector4(16, 14, 16, 14) };
            case "highlight":
                return Def(name, TAG_UI, 128, 128, c => UiKit.Highlight(c, 128, 128));
            case "glow":
                return Def(name, TAG_UI, 256, 256, c => UiKit.Glow(c, 256));
            case "rays":
                return Def(name, TAG_UI, 512, 512, c => UiKit.Rays(c, 512));
            case "spark":
                return Def(name, TAG_UI, 64, 64, c => UiKit.Spark(c, 64));
            case "star_particle":
                return Def(name, TAG_UI, 48, 48, c => UiKit.StarParticle(c, 48));
            case "shadow":
                return Def(name, TAG_UI, 128, 48, c => UiKit.Shadow(c, 128, 48));
            case "vignette":
                return Def(name, TAG_UI, 256, 256, c => UiKit.Vignette(c, 256)) with { Extrude = true };
            case "level_badge":
                return Def(name, TAG_UI, 96, 96, c => UiKit.LevelBadge(c, 96));
            case "name_frame":
                return Def(name, TAG_UI, 128, 56, c => UiKit.NameFrame(c, 128, 56)) with { Border = new Vector4(20, 20, 20, 20) };
            case "toggle_on":
                return Def(name, TAG_UI, 128, 64, c => UiKit.Toggle(c, 128, 64, true));
            case "toggle_off":
                return Def(name, TAG_UI, 128, 64, c => UiKit.Toggle(c, 128, 64, false));
            case "slider_knob":
                return Def(name, TAG_UI, 64, 64, c => UiKit.Knob(c, 64));
            case "input":
                return Def(name, TAG_UI, 96, 64, c => UiKit.Input(c, 96, 64)) with { Border = new Vector4(20, 20, 20, 20) };
            case "tab":
                return Def(name, TAG_UI, 128, 72, c => UiKit.Tab(c, 128, 72)) with { Border = new Vector4(28, 4, 28, 28) };
            case "ribbon":
                return Def(name, TAG_UI, 192, 72, c => UiKit.Ribbon(c, 192, 72, Paint.Hex("#E0283E"))) with { Border = new Vector4(48, 24, 48, 20) };
            case "white":
                return Def(name, TAG_UI, 8, 8, c => c.Clear(SKColors.White)) with { Extrude = true };
            case "gradient_v":
                // Both ends are white and just the alpha changes, about two steps a row over 128
                // rows, so the fade brings in no other colour.
                return Def(name, TAG_UI, 8, 128, c => { using var p = Paint.Vertical(new SKRect(0, 0, 8, 128), SKColors.White, SKColors.White.WithAlpha(0)); c.DrawRect(0, 0, 8, 128, p); }) with { Extrude = true };
            case "star":
                return Def(name, TAG_UI, 96, 96, c => UiKit.PlainStar(c, 96));
            case "gadget":
                return Def(name, TAG_UI, 96, 96, c => UiKit.PlainGadget(c, 96));
        }
        // The prefix is nine characters long, so u[9..] is the text after it: "house_ad/3" gives
        // advert 3. If that text is not a number, the name goes on to the icon table and ends as
        // null.
        if (u.StartsWith("house_ad/", StringComparison.Ordinal) && Index(u[9..]) is { } ad)
            return Def(name, TAG_BACKGROUNDS, Scenes.WIDTH, Scenes.HEIGHT, c => UiKit.HouseAd(c, Scenes.WIDTH, Scenes.HEIGHT, ad)) with { Extrude = true };
        (Glyph Glyph, string Top, string Bottom)? icon = u switch
        {
            "lock" => (Glyph.Lock, "#D5DCE6", "#6A7688"),
            "check" => (Glyph.Check, "#8CF25A", "#2FB036"),
            "close" => (Glyph.Cross, "#FF7A7A", "#E0283E"),
            "back" => (Glyph.ArrowLeft, "#5CC8FF", "#1E74E8"),
            "settings" => (Glyph.Gear, "#D5DCE6", "#6A7688"),
            "sound_on" => (Glyph.SoundOn, "#5CC8FF", "#1E74E8"),
            "sound_off" => (Glyph.SoundOff, "#D5DCE6", "#6A7688"),
            "music_on" => (Glyph.NoteOn, "#5CC8FF", "#1E74E8"),
            "music_off" => (Glyph.NoteOff, "#D5DCE6", "#6A7688"),
            "info" => (Glyph.Info, "#5CC8FF", "#1E74E8"),
            "shop" => (Glyph.Cart, "#FFE45C", "#FFAA12"),
            "pass" => (Glyph.Ticket, "#C98CFF", "#7A3CE8"),
            "road" => (Glyph.Trophy, "#FFE45C", "#FFAA12"),
            "minigames" => (Glyph.Dice, "#FFB35C", "#F06A12"),
            "battle" => (Glyph.Swords, "#FF7A7A", "#E0283E"),
            "draskers" => (Glyph.Person, "#8CF25A", "#2FB036"),
            "plus" => (Glyph.Plus, "#8CF25A", "#2FB036"),
            "arrow_left" => (Glyph.ArrowLeft, "#FFFFFF", "#C8D0DC"),
            "arrow_right" => (Glyph.ArrowRight, "#FFFFFF", "#C8D0DC"),
            "language" => (Glyph.Globe, "#5CC8FF", "#1E74E8"),
            "restart" => (Glyph.Restart, "#FF7A7A", "#E0283E"),
            "developer" => (Glyph.Wrench, "#C98CFF", "#7A3CE8"),
            "report" => (Glyph.Bug, "#FFB35C", "#F06A12"),
            "code" => (Glyph.Code, "#8CF25A", "#2FB036"),
            "advert" => (Glyph.Play, "#8CF25A", "#2FB036"),
            _ => null,
        };
        // The pattern unwraps the nullable tuple, so the callback captures plain values, and a
        // name missing from the table gives null.
        return icon is { } i2 ? Def(name, TAG_UI, 96, 96, c => UiKit.RoundIcon(c, 96, i2.Glyph, i2.Top, i2.Bottom)) : null;
    }
}
