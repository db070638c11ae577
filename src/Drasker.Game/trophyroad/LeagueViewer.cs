using System.Globalization;
using Drasker.Engine;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game;

/// <summary>A league marker of the trophy road: its emblem and sub-level, its threshold, and the reward card it carries.</summary>
public class LeagueViewer : Component
{
    public Image? leagueImage;
    public Label? level;
    public Label trophies = null!;
    public GameObject parent = null!;
    public RectTransform ItemRect = null!;

    /// <summary>Fills the marker for <paramref name="item"/> and makes its card from <paramref name="cardTemplate"/>; hands back the marker's rectangle and the card.</summary>
    public (RectTransform Rect, TrophyRoadRewardViewer Card) Initialize(RoadItem item, RewardCardTemplate cardTemplate, int index)
    {
        var league = item.League;
        if (league.LeagueType != LeagueType.Empty && leagueImage != null)
        {
            int emblem = (int)league.League;
            var emblems = GameData.Config.Leagues;
            leagueImage.Sprite = emblem >= 0 && emblem < emblems.Length ? Host.Sprites.GetOrNull(GameData.Config.GetLeague(emblem)) : null;
        }
        if (level != null)
        {
            var numbers = GameData.Config.RomanicNumbers;
            level.Text = league.Level >= 1 && league.Level <= numbers.Length ? league.GetRomanValue() : "";
        }
        trophies.Text = league.Trophies.ToString(CultureInfo.InvariantCulture);
        var card = cardTemplate(parent);
        card.Initialize(item, index);
        return (ItemRect, card);
    }
}
