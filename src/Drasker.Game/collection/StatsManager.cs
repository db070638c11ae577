using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The player's statistics screen: level with its progress, the nine counters and the avatar.</summary>
public class StatsManager : Component
{
    /// <summary>The level progress bar's fill.</summary>
    public Image slider = null!;
    public Label levelText = null!;
    public Label levelProgress = null!;
    /// <summary>One text per <see cref="Stats"/> value, in order.</summary>
    public Label[] statsTexts = [];
    public Image avatar = null!;

    /// <summary>Run each time the screen opens: refreshes the highest trophies and the drasker count, then every text.</summary>
    public void OpenPanel()
    {
        var data = PlayerData.Data;
        if (data == null)
            return;
        avatar.Sprite = AvatarController.Instance?.MainAvatar;
        while (data.Stats.Count < Enum.GetValues<Stats>().Length)
            data.Stats.Add(0);
        data.Stats[(int)Stats.MaxTrophies] = PlayerData.MaxTrophies;
        data.Stats[(int)Stats.TotalDraskers] = PlayerData.Draskers.Count;
        levelText.Text = PlayerData.Level.ToString(CultureInfo.InvariantCulture);
        int max = GameData.MaxXp;
        levelProgress.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", PlayerData.LevelProgress, max);
        slider.FillAmount = max > 0 ? Math.Clamp(PlayerData.LevelProgress / (float)max, 0, 1) : 0;
        for (int i = 0; i < statsTexts.Length && i < data.Stats.Count; i++)
            statsTexts[i].Text = data.Stats[i].ToString(CultureInfo.InvariantCulture);
    }
}
