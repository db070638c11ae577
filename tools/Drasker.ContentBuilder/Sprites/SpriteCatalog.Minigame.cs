using Drasker.ContentBuilder.Art;

namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    private static readonly string[] MinigamePictures = ["catch", "roulette", "portrait", "clock", "pointer", "prize", "window"];

    /// <summary>The "minigame/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> MinigameNames() => MinigamePictures.Select(p => "minigame/" + p);

    /// <summary>The picture for a "minigame/…" name, or null when none is known.</summary>
    private SpriteDef? Minigame(string name, string[] parts)
    {
        if (parts.Length != 2)
            return null;
        var draskers = _draskers.Values.OrderBy(d => d.Id).ToList();
        return parts[1] switch
        {
            "catch" => Def(name, TAG_UI, 640, 340, c => MinigameArt.CatchCard(c, 640, 340, draskers)),
            "roulette" => Def(name, TAG_UI, 640, 340, c => MinigameArt.RouletteCard(c, 640, 340)),
            "portrait" => Def(name, TAG_UI, 180, 180, c => MinigameArt.PortraitRing(c, 180)),
            "clock" => Def(name, TAG_UI, 128, 128, c => MinigameArt.Clock(c, 64, 72, 46)),
            "pointer" => Def(name, TAG_UI, 128, 128, c => MinigameArt.Pointer(c, 64, 64, 56)),
            "prize" => Def(name, TAG_UI, 96, 96, c => MinigameArt.Prize(c, 96, 96)) with { Border = Border(34) },
            "window" => Def(name, TAG_UI, 128, 128, c => MinigameArt.Window(c, 128, 128)) with { Border = Border(44) },
            _ => null,
        };
    }
}
