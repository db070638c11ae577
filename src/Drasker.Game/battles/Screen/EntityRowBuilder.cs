using System.Globalization;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.Battles;

/// <summary>One player's row of a log: place, avatar, name, power badge and trophies.</summary>
public static class EntityRowBuilder
{
    public static EntityViewer Create(GameObject card, int index, float top, Color face, int? place)
    {
        float width = BattleLogBuilder.WIDTH - 24;
        var row = Node(card, "Row" + index.ToString(CultureInfo.InvariantCulture), V(0.5f, 1), V(width, BattleLogBuilder.ROW), V(0, -top), V(0.5f, 1));
        var back = Fill(row, "Face", UiSprites.Pill, face);
        float x = place != null ? 56 : 8;
        // every picture of the row before any of its texts: a software renderer pays for each switch between the
        // sprite atlas and the font, and thirty rows drawn picture, text, picture, text cost a quarter of the frame
        var badge = Image(row, "Power", UiSprites.LevelBadge, Color.White, V(1, 0.5f), V(44, 44), V(-150, 0));
        badge.PreserveAspect = true;
        var trophyIcon = Image(row, "TrophyIcon", UiSprites.Trophy, Color.White, V(1, 0.5f), V(32, 32), V(-96, 0));
        trophyIcon.PreserveAspect = true;
        var avatar = Image(row, "Avatar", null, Color.White, V(0, 0.5f), V(44, 44), V(x, 0));
        avatar.Transform.Pivot = V(0, 0.5f);
        avatar.PreserveAspect = true;
        if (place is { } p)
        {
            var number = Plain(Text(row, "Place", p.ToString(CultureInfo.InvariantCulture), 26, V(0, 0.5f), V(48, 44), V(4, 0), TextAnchor.MiddleCenter, UiColors.Caption, outline: false));
            number.Transform.Pivot = V(0, 0.5f);
        }
        var name = Plain(Text(row, "Name", "", 28, V(0, 0.5f), V(width - x - 54 - 204, 44), V(x + 54, 0), TextAnchor.MiddleLeft, outline: false));
        name.Transform.Pivot = V(0, 0.5f);
        // the power number sits on the badge, drawn with the row's other texts
        var power = Plain(Text(row, "PowerText", "1", 24, V(1, 0.5f), V(40, 32), V(-152, 0), outline: false));
        var trophies = Plain(Text(row, "Trophies", "0", 26, V(1, 0.5f), V(80, 40), V(-10, 0), TextAnchor.MiddleRight, UiColors.Gold, outline: false));

        var viewer = row.AddComponent<EntityViewer>();
        viewer.entityName = name;
        viewer.power = power;
        viewer.trophies = trophies;
        viewer.icon = avatar;
        viewer.face = back;
        viewer.faceColor = face;
        return viewer;
    }

    // the thirty rows' texts are drawn with a drop shadow only: the full outline draws each text eight more times
    private static Label Plain(Label label)
    {
        label.Shadow = true;
        label.ShadowColor = UiColors.Ink;
        label.ShadowOffset = V(0, -2);
        return label;
    }
}
