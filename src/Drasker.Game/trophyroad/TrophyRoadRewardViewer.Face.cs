using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

public partial class TrophyRoadRewardViewer
{
    public const string CLAIMED = "Locked";
    public const string BIG_CLAIMED = "Big_Locked";
    public const string CLAIMABLE = "Claimable";
    public const string NOT_CLAIMABLE = "NotClaimable";
    public const string SHOW_REWARD = "ShowReward";
    public const string SHOW_INFO = "ShowInfo";
    /// <summary>Height of a drasker's picture on its card at a height multiplier of 1.</summary>
    public const float DRASKER_HEIGHT = 426.6f;

    /// <summary>Draws the reward's face: its amount or name, its picture and the info face's line.</summary>
    public void Refresh()
    {
        var r = reward.Reward;
        switch (r.GoalRewardType)
        {
            case RewardType.Points:
                valueText.Text = Number(r.Value);
                SetInfo(Format("TID_SHOP_OFFER_INFO_8", r.Value));
                break;
            case RewardType.Coins:
                valueText.Text = Number(r.Value);
                SetInfo(Format("TID_SHOP_OFFER_INFO_1", r.Value));
                break;
            case RewardType.Box when r.Value >= 0 && r.Value < GameData.Boxes.Count:
                var box = GameData.Boxes[r.Value];
                valueText.Text = box.GetName();
                valueImage.Sprite = Host.Sprites.GetOrNull(box.Preview);
                SetInfo(Localization.Translate[r.Value == 1 ? "TID_SHOP_OFFER_INFO_14" : "TID_SHOP_OFFER_INFO_10"]);
                break;
            case RewardType.Drasker when GameData.DraskersDictionary.TryGetValue(r.Value, out var drasker) && drasker.Skins.Length > 0:
                var skin = drasker.Skins[0];
                valueImage.Sprite = Host.Sprites.GetOrNull(skin.Preview);
                valueImageRect.Pivot = valueImageRect.Pivot with { X = 1 - skin.Pivot };
                valueImageRect.SizeDelta = valueImageRect.SizeDelta with { Y = skin.HeightMultiplier * DRASKER_HEIGHT };
                valueText.Text = Localization.Translate["TID_SHOP_OFFER_HOR_DRASKER"] + ":" + drasker.GetTranslatedName(0);
                break;
            case RewardType.Minigame when r.Value >= 1 && r.Value <= MinigameReward.MINIGAMES:
                // the card says which game the free play is for
                valueImage.Sprite = Host.Sprites.GetOrNull(RoadContent.Pictogram(r));
                valueText.Text = Localization.Translate[MinigameReward.NameKeys[r.Value - 1]];
                break;
        }
        // a reward the content cannot draw shows no blank square
        valueImage.Enabled = valueImage.Sprite != null;
    }

    /// <summary>Plays the look of the card's state; a collected card stops taking presses.</summary>
    public void SetAnimation()
    {
        animator.Enabled = true;
        button.Interactable = State != ItemState.Claimed;
        switch (State)
        {
            case ItemState.Claimed:
                SetAnimation(reward.Reward.GoalTrophyType == TrophyType.Big ? BIG_CLAIMED : CLAIMED);
                break;
            case ItemState.Claimable:
                SetAnimation(CLAIMABLE);
                break;
            case ItemState.NotClaimable:
                SetAnimation(NOT_CLAIMABLE);
                break;
            default:
                // a locked card rests in the animator's default state
                if (animator.DefaultState != null && animator.CurrentState != animator.DefaultState)
                    SetAnimation(animator.DefaultState);
                break;
        }
    }

    public void SetAnimation(string name)
    {
        if (animator.HasState(name))
            animator.Play(name);
    }

    /// <summary>Turns the card between its reward face and its info face.</summary>
    public void ShowHideInfo()
    {
        SetAnimation(infoState ? SHOW_REWARD : SHOW_INFO);
        infoState = !infoState;
    }

    public void SetItemDescription(string text) => stateDescription.Text = text;

    private void SetInfo(string text)
    {
        if (info != null)
            info.Text = text;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Format(string key, int value) => Localization.Translate[key].Replace("{0}", Number(value));
}
