/*
 * Assembles a league marker as a tree of nodes under a given parent and returns the LeagueViewer
 * that holds its parts. Templates wraps Create in one delegate per marker type, and
 * RoadScreenBuilder gives that array to the road's manager. The marker's own centre is the origin
 * for the layout: the stem and card mount go up from it, the badge and trophy count go down.
 */
using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.TrophyRoad;

/// <summary>Builds the road's league markers: a plain node, a league emblem with its sub-level, or a big emblem with rays.</summary>
internal static class LeagueMarkerBuilder
{
    /// <summary>How far above the bar a marker's card stands.</summary>
    public const float CARD_LIFT = 96;

    /// <summary>The marker templates indexed by <see cref="LeagueType"/>.</summary>
    public static LeagueTemplate?[] Templates() =>
    [
        p => Create(p, LeagueType.Empty),
        p => Create(p, LeagueType.Small),
        p => Create(p, LeagueType.Big),
    ];

    public static LeagueViewer Create(GameObject parent, LeagueType type)
    {
        // The emblem or node fills this square, and the rays of a Big marker take twice the side,
        // 340.
        float side = type switch { LeagueType.Big => 170, LeagueType.Small => 124, _ => 58 };
        var root = Node(parent, "Item", V(0, 0), V(side, side), default, V(0.5f, 0.5f));

        // With a height of 96 and its centre 48 up, the stem runs from the marker's centre to the
        // centre of the Reward node.
        var stem = Image(root, "Stem", UiSprites.White, new Color(255, 255, 255, 150), V(0.5f, 0.5f), V(10, CARD_LIFT), V(0, CARD_LIFT / 2));
        stem.Transform.SetAsFirstSibling();
        // Both stay null for an Empty marker, so the viewer's leagueImage and level are null there
        // too.
        Image? emblem = null;
        Label? level = null;
        if (type == LeagueType.Empty)
            Image(root, "Node", RoadLook.Node, Color.White, V(0.5f, 0.5f), V(side, side));
        else
        {
            if (type == LeagueType.Big)
            {
                var rays = Image(root, "Rays", UiSprites.Rays, new Color(255, 240, 170, 120), V(0.5f, 0.5f), V(side * 2, side * 2));
                rays.GameObject.AddComponent<Rotator>().speed = 12;
            }
            emblem = Image(root, "Emblem", null, Color.White, V(0.5f, 0.5f), V(side, side));
            emblem.PreserveAspect = true;
            var badge = Image(root, "Level", UiSprites.Pill, UiColors.Pill, V(0.5f, 0.5f), V(76, 40), V(0, -side / 2 + 6));
            // The badge overlaps the emblem's lower edge by design of its offset: for Big its
            // centre is at -85 + 6 = -79 and its bottom at -99, just above the count's top at
            // -104.
            level = Text(badge.GameObject, "Text", "", 28, V(0.5f, 0.5f), V(70, 36), default, TextAnchor.MiddleCenter, UiColors.Gold);
        }

        // every threshold on one line under the bar, clear of the biggest emblem's sub-level
        var count = Node(root, "Trophies", V(0.5f, 0.5f), V(190, 50), V(0, -104), V(0.5f, 1));
        Fill(count, "Back", UiSprites.Pill, UiColors.Pill);
        var icon = Image(count, "Icon", UiSprites.Trophy, Color.White, V(0, 0.5f), V(48, 48), V(4, 0));
        icon.Transform.Pivot = V(0, 0.5f);
        icon.PreserveAspect = true;
        var trophies = Text(count, "Value", "0", 32, V(0.5f, 0.5f), V(130, 44), V(18, 0));

        var reward = Node(root, "Reward", V(0.5f, 0.5f), V(10, 10), V(0, CARD_LIFT));

        var viewer = root.AddComponent<LeagueViewer>();
        viewer.leagueImage = emblem;
        viewer.level = level;
        viewer.trophies = trophies;
        viewer.parent = reward;
        viewer.ItemRect = root.Transform;
        return viewer;
    }
}
