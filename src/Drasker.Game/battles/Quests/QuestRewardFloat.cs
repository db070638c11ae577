using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The "+N" of a claim that rises from the row and fades, so the player sees the tokens go to the pass.</summary>
public static class QuestRewardFloat
{
    public static void Show(GameObject row, int amount)
    {
        var label = UiKit.Text(row, "Paid", "+" + amount.ToString(CultureInfo.InvariantCulture), 44, new(1, 0.5f), new(200, 64), new(-150, 10), color: UiColors.Gold);
        label.Transform.AnchorPosYTo(90, 0.9f, Ease.OutQuad);
        label.FadeTo(0, 0.9f, Ease.InQuad).OnComplete(() => row.Scene.Destroy(label.GameObject));
    }
}
