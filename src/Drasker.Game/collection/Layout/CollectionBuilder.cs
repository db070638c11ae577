using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game;

/// <summary>
/// Builds the collection and the profile: the drasker list with its preview (screen "Draskers"), the
/// main drasker's card on the main screen, the nickname screen, the profile with statistics and avatars.
/// </summary>
public static class CollectionBuilder
{
    public const string DRASKERS = "Draskers";

    /// <summary>Fills the main screen's slots and registers the screens with the navigator.</summary>
    public static DraskerMenu Build(GameUi ui) => Build(new CollectionSlots
    {
        Canvas = ui.Canvas,
        Manager = ui.Manager,
        MainPanel = ui.MainPanel,
        MainDrasker = ui.MainDrasker,
        Avatar = ui.Avatar,
        Nickname = ui.Nickname,
        Register = ui.Navigator.Register,
        Open = ui.Navigator.Open,
        ShowMain = ui.Navigator.ShowMain,
    });

    public static DraskerMenu Build(CollectionSlots slots)
    {
        var menu = DraskerMenuBuilder.Build(slots.Canvas, slots.ShowMain);
        var screen = menu.GameObject.Parent!;
        var opener = screen.AddComponent<ScreenOpener>();
        opener.onOpen = menu.Open;
        slots.Register(DRASKERS, screen);

        var card = BuildMainCard(slots.MainDrasker, slots.Manager);
        if (slots.Manager != null)
            slots.Manager.mainDraskerViewer = card;

        ProfileBuilder.Build(slots);
        return menu;
    }

    /// <summary>
    /// The main drasker's picture standing on its shadow, its rank slider above it and a plate with its
    /// power and name at its feet (the start-up keeps those two in step).
    /// </summary>
    private static MainDraskerViewer BuildMainCard(GameObject slot, GameManager? manager)
    {
        var root = Stretched(slot, "MainDraskerCard");
        var picture = Image(root, "Picture", null, Color.White, V(0.5f, 0), V(520, 570), V(0, 46));
        picture.PreserveAspect = true;
        var rank = RankSliderBuilder.Create(root, "Rank", V(0.5f, 1), V(340, 64), V(0, -10));
        rank.Transform.Pivot = V(0.5f, 1);

        var plate = Node(root, "Plate", V(0.5f, 0), V(330, 58), V(0, -6), V(0.5f, 0));
        Fill(plate, "Back", "ui/pill", new Color(14, 18, 52, 215));
        var badge = Image(plate, "Power", "ui/level_badge", Color.White, V(0, 0.5f), V(66, 66), V(-8, 0));
        badge.PreserveAspect = true;
        var power = Text(badge.GameObject, "Text", "1", 32, V(0.5f, 0.5f), V(60, 44));
        var name = Text(plate, "Name", "", 34, V(0, 0.5f), V(250, 50), V(66, 0), TextAnchor.MiddleCenter);
        var nameKey = name.GameObject.AddComponent<Translator>();
        if (manager != null)
        {
            manager.textPower = power;
            manager.mainDraskerName = nameKey;
        }

        var viewer = root.AddComponent<MainDraskerViewer>();
        viewer.draskerSprite = picture;
        viewer.rankSliderViewer = rank;
        return viewer;
    }
}
