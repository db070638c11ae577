using System.Numerics;
using Drasker.Engine;
using static Drasker.Game.UiKit;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// Builds the main screen's trophy widget on the Trophy Road tile: a bar above the tile that grows to the left
/// of it with the league emblem, the trophy count, the way to the next reward and, while one waits, its icon.
/// </summary>
internal static class TrophyWidgetBuilder
{
    public const float HEIGHT = 74;
    /// <summary>Room between the widget's bar and the tile's top edge.</summary>
    public const float GAP = 4;

    public static TrophyRoadView? Build(GameObject mainPanel)
    {
        var tile = mainPanel.Find("TrophyRoad");
        if (tile == null)
        {
            Log.Warning("The main screen has no TrophyRoad tile; the trophy widget is not shown");
            return null;
        }
        // the widget shows the count itself
        tile.Find("Trophies")?.SetActive(false);

        // just above the tile, right-aligned with it: over the tile it would hide the top of the tile's picture
        var root = Node(tile, "TrophyWidget", V(1, 1), V(TrophyRoadView.TROPHY_MIN_X, HEIGHT), V(0, GAP), V(1, 0));
        var bar = Image(root, "Bar", UiSprites.ButtonGrey, Color.White, V(1, 0.5f), V(TrophyRoadView.TROPHY_MIN_X, HEIGHT), default, sliced: true);
        bar.Transform.Pivot = V(1, 0.5f);
        bar.RaycastTarget = true;

        var left = Node(bar.GameObject, "Left", V(0, 0.5f), V(TrophyRoadView.TROPHY_MIN_X, HEIGHT), default, V(0, 0.5f));
        var emblem = Image(left, "League", null, Color.White, V(0, 0.5f), V(104, 104), V(-34, 4));
        emblem.Transform.Pivot = V(0, 0.5f);
        emblem.PreserveAspect = true;
        var rank = Image(emblem.GameObject, "Rank", UiSprites.Pill, UiColors.Pill, V(0.5f, 0), V(60, 32), V(0, -4));
        var rankText = Text(rank.GameObject, "Text", "", 24, V(0.5f, 0.5f), V(56, 30), default, TextAnchor.MiddleCenter, UiColors.Gold);

        var trophy = Image(left, "Trophy", UiSprites.Trophy, Color.White, V(0, 0.5f), V(46, 46), V(74, 12));
        trophy.Transform.Pivot = V(0, 0.5f);
        trophy.PreserveAspect = true;
        var count = Text(left, "Count", "0", 34, V(0, 0.5f), V(110, 44), V(122, 12), TextAnchor.MiddleLeft);
        count.Transform.Pivot = V(0, 0.5f);

        var sliderRoot = Node(left, "Progress", V(0, 0.5f), V(220, 22), V(84, -20), V(0, 0.5f));
        Fill(sliderRoot, "Back", UiSprites.BarBack, Color.White);
        var fillArea = Stretched(sliderRoot, "FillArea", 3);
        var fill = Fill(fillArea, "Fill", UiSprites.BarFill, new Color(255, 214, 64));
        var slider = sliderRoot.AddComponent<Slider>();
        slider.FillRect = fill.Transform;
        slider.Interactable = false;
        // the player's avatar rides the end of the fill, as on the road
        var avatar = Image(fill.GameObject, "Avatar", null, Color.White, V(1, 0.5f), V(38, 38));
        avatar.Transform.Pivot = V(0.5f, 0.5f);
        avatar.PreserveAspect = true;

        var next = Image(left, "NextReward", null, Color.White, V(0, 0.5f), V(64, 64), V(322, 0));
        next.Transform.Pivot = V(0, 0.5f);
        next.PreserveAspect = true;

        var claim = Node(bar.GameObject, "Claimable", V(1, 0.5f), V(TrophyRoadView.TROPHY_MAX_X - TrophyRoadView.TROPHY_MIN_X, HEIGHT), default, V(1, 0.5f));
        var glow = Image(claim, "Glow", UiSprites.Glow, new Color(255, 250, 200, 200), V(0.5f, 0.5f), V(150, 150));
        // centred on the bar: even at the top of its pulse it keeps clear of the settings button above
        var icon = Image(claim, "Icon", null, Color.White, V(0.5f, 0.5f), V(84, 84));
        icon.PreserveAspect = true;
        var pulse = claim.AddComponent<Animator>();
        pulse.AddState("Pulse", new AnimationClip("Pulse", 1f, loop: true)
            .Curve("Icon", AnimatedProperty.Scale, Ease.InOutSine, (0, 1f), (0.5f, 1.15f), (1f, 1f))
            .Curve("Glow", AnimatedProperty.Alpha, Ease.InOutSine, (0, 0.4f), (0.5f, 0.95f), (1f, 0.4f)));
        pulse.DefaultState = "Pulse";

        var view = root.AddComponent<TrophyRoadView>();
        view.rewardIcon = next;
        view.leagueIcon = emblem;
        view.rewardIconClaimable = icon;
        view.trophyBarImage = bar;
        view.trophies = count;
        view.leagueRankText = rankText;
        view.slider = slider;
        view.leagueRankObject = rank.GameObject;
        view.rewardIconObject = claim;
        view.trophyBarRect = bar.Transform;
        view.avatar = avatar;
        return view;
    }
}
