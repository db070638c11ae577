using System.Numerics;
using Drasker.ContentBuilder.Art;

namespace Drasker.ContentBuilder.Sprites;

public sealed partial class SpriteCatalog
{
    /// <summary>The "road/…" pictures the game names in code (those the content names are found by the scan).</summary>
    private static IEnumerable<string> RoadNames() => ["road/track", "road/fill", "road/card", "road/card_big", "road/node", "road/avatar_frame"];

    /// <summary>The picture for a "road/…" name, or null when none is known.</summary>
    private SpriteDef? Road(string name, string[] parts) => parts.Length != 2 ? null : parts[1] switch
    {
        "track" => Def(name, TAG_UI, 96, 46, c => RoadArt.Track(c, 96, 46)) with { Border = new Vector4(22, 20, 22, 20) },
        "fill" => Def(name, TAG_UI, 96, 34, c => RoadArt.GoldFill(c, 96, 34)) with { Border = new Vector4(16, 15, 16, 15) },
        "card" => Def(name, TAG_UI, 128, 160, c => RoadArt.Card(c, 128, 160, false)) with { Border = new Vector4(34, 34, 34, 40) },
        "card_big" => Def(name, TAG_UI, 128, 160, c => RoadArt.Card(c, 128, 160, true)) with { Border = new Vector4(40, 40, 40, 46) },
        "node" => Def(name, TAG_UI, 64, 64, c => RoadArt.Node(c, 64)),
        "avatar_frame" => Def(name, TAG_UI, 112, 112, c => RoadArt.AvatarFrame(c, 112)),
        _ => null,
    };
}
