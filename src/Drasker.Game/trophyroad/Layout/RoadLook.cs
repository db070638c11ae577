using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>The road screen's sizes, colours and picture names.</summary>
internal static class RoadLook
{
    public const string Track = "road/track";
    public const string Fill = "road/fill";
    public const string CardSmall = "road/card";
    public const string CardBig = "road/card_big";
    public const string Node = "road/node";
    public const string Frame = "road/avatar_frame";

    public static readonly Color Backdrop = new(40, 34, 112);
    public static readonly Color Shade = new(10, 12, 34);

    /// <summary>The card tint of each reward kind, by <see cref="RewardType"/>.</summary>
    public static readonly Color[] RewardTints =
    [
        new(110, 220, 120),  // points
        new(255, 200, 70),   // coins
        new(90, 170, 255),   // box
        new(190, 120, 255),  // drasker
        new(255, 140, 80),   // minigame
    ];

    public static Color TintOf(RewardType type) => (int)type >= 0 && (int)type < RewardTints.Length ? RewardTints[(int)type] : new Color(170, 170, 190);
}
