using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// A road item's minigame: one free play of that minigame (kept in <see cref="Save.MinigameFreePlays"/>, spent by
/// the minigames screen instead of waiting out the cooldown), shown on a small card over the road that can
/// lead straight to the minigames.
/// </summary>
public class MinigameReward : RoadClaimer
{
    /// <summary>The minigames a road item can name, 1-based.</summary>
    public const int MINIGAMES = 2;
    public static readonly string[] NameKeys = ["TID_MINIGAME_CATCH", "TID_MINIGAME_ROULETTE"];

    public Label title = null!;
    public Label description = null!;
    public Image picture = null!;

    public override void Initialize(int value) => GetReward(value);

    public override void GetReward(int index)
    {
        int slot = index - 1;
        var plays = PlayerData.Data.MinigameFreePlays;
        while (plays.Count <= slot)
            plays.Add(0);
        plays[slot]++;
        CountClaim();
        title.Text = Localization.Translate["TID_ROAD_FREE_PLAY_TITLE"];
        description.Text = Localization.Translate["TID_ROAD_FREE_PLAY"].Replace("{0}", Localization.Translate[NameKeys[slot]]);
        picture.Sprite = Host.Sprites.GetOrNull(RoadContent.Pictogram(new TrophyRoadReward { GoalRewardType = RewardType.Minigame, Value = index }));
        GameObject.SetActive(true);
        AudioManager.Instance?.Play(OnClickAudio.win);
    }

    /// <summary>Back to the road, gliding to the next item.</summary>
    public void Close()
    {
        if (!GameObject.ActiveSelf)
            return;
        GameObject.SetActive(false);
        manager.Refresh();
        manager.Snap();
        manager.OnContentDrag();
    }

    /// <summary>Straight to the minigames to spend the play.</summary>
    public void PlayNow()
    {
        GameObject.SetActive(false);
        Navigator.Instance?.Open(ScreenNames.MINIGAMES);
    }
}
