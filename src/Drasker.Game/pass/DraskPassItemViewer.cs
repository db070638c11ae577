using Drasker.Engine;
using Drasker.Game.DraskPass;

namespace Drasker.Game;

/// <summary>One tier column of the pass screen: the numbered circle on the track and the tier's reward cells.</summary>
public sealed class DraskPassItemViewer : Component
{
    public Label? level;
    public Image? Circle;
    public DraskPassRewardViewer? PremiumReward;
    public DraskPassRewardViewer? FreeReward;

    /// <summary>Keeps the cells and shows <paramref name="index"/> (the tier's number, one above its index) on the circle.</summary>
    public void Initialize(int index, DraskPassRewardViewer? premiumReward, DraskPassRewardViewer freeReward)
    {
        PremiumReward = premiumReward;
        FreeReward = freeReward;
        SetCircle(GameData.Config.DraskPassYellowCircle);
        if (level != null)
            level.Text = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetCircle(string sprite)
    {
        if (Circle != null)
            Circle.Sprite = Host.Sprites.GetOrNull(sprite);
    }
}
