/*
 * Names the battle pictures and turns such a name into a sprite definition. BattleNames lists what
 * the game asks for in code, and Battle resolves a name already split at its slashes. Both take
 * the mode limit from BattleArt.ModeCount, so a picture added to one needs its match in the other.
 */
using Drasker.ContentBuilder.Art;

namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    public const int MODE_ICON_SIZE = 128;
    public const int MODE_PREVIEW_WIDTH = 400;
    public const int MODE_PREVIEW_HEIGHT = 212;

    /// <summary>The "battle/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> BattleNames()
    {
        // Modes count from zero: a count of 3 yields modes 0 to 2, six names.
        for (int m = 0; m < BattleArt.ModeCount; m++)
        {
            yield return $"battle/mode/{m}/icon";
            yield return $"battle/mode/{m}/preview";
        }
        yield return "battle/quests";
        yield return "battle/searching";
        yield return "battle/versus";
    }

    /// <summary>The picture for a "battle/…" name, or null when none is known.</summary>
    private SpriteDef? Battle(string name, string[] parts)
    {
        // Index refuses signs and non-digits, so the upper bound is the one check left; a mode
        // equal to ModeCount drops through to the length test and gives null.
        if (parts.Length == 4 && parts[1] == "mode" && Index(parts[2]) is { } mode && mode < BattleArt.ModeCount)
            return parts[3] switch
            {
                "icon" => Def(name, TAG_ICONS, MODE_ICON_SIZE, MODE_ICON_SIZE, c => BattleArt.ModeIcon(c, mode, MODE_ICON_SIZE)),
                "preview" => Def(name, TAG_BACKGROUNDS, MODE_PREVIEW_WIDTH, MODE_PREVIEW_HEIGHT, c => BattleArt.ModePreview(c, mode, MODE_PREVIEW_WIDTH, MODE_PREVIEW_HEIGHT)),
                _ => null,
            };
        if (parts.Length != 2)
            return null;
        return parts[1] switch
        {
            "quests" => Def(name, TAG_UI, 96, 96, c => UiKit.RoundIcon(c, 96, Glyph.Check, "#FFE45C", "#FFAA12")),
            "searching" => Def(name, TAG_UI, 256, 256, c => BattleArt.SearchRing(c, 256)),
            "versus" => Def(name, TAG_UI, 120, 52, c => BattleArt.Versus(c, 120, 52)),
            _ => null,
        };
    }
}
