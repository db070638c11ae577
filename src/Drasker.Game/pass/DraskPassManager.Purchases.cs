namespace Drasker.Game.DraskPass;

public sealed partial class DraskPassManager
{
    /// <summary>Bound to the buy button: 1200 gems for the premium pass, whose ready rewards then count and light up.</summary>
    public void BuyPremiumDraskPass()
    {
        var data = PlayerData.Data;
        if (data == null || data.PremiumDraskPass)
            return;
        if (PlayerData.Gems < PREMIUM_PRICE)
        {
            Alert(NOT_ENOUGH_GEMS_KEY);
            return;
        }
        PlayerData.Gems = PlayerData.Gems - PREMIUM_PRICE;
        data.PremiumDraskPass = true;
        ResetRewardUpdateFlag();
        SetItemsStates(false);
        OnContentDrag(default);
        SetupTokenSliders();
        Open();
        Alert(UNLOCKED_KEY);
    }

    /// <summary>Bound to the skip button: one tier for gems, tokens untouched, then a glide to the next tier.</summary>
    public void SkipReward()
    {
        if (IsDone)
            return;
        if (PlayerData.Gems < skipRewardPrice)
        {
            Alert(NOT_ENOUGH_GEMS_KEY);
            return;
        }
        PlayerData.Gems = PlayerData.Gems - skipRewardPrice;
        PlayerData.DraskPassLevel = PlayerData.DraskPassLevel + 1;
        RebindSnaps();
        if (NextTarget() is { } target)
            Snap(target, SNAP_DURATION);
        SetItemsStates(false);
        ResetRewardUpdateFlag();
        OnContentDrag(default);
        UpdateProgress();
    }

    /// <summary>Shows how many tokens the next tier still needs.</summary>
    public void UpdateSkipDescription()
    {
        if (skipDescription == null)
            return;
        int missing = Math.Max(0, (Cost(PlayerData.DraskPassLevel) ?? 0) - PlayerData.Tokens);
        skipDescription.Text = Localization.Translate[SKIP_INFO_KEY].Replace("{0}", Number(missing));
    }

    public void AlertSoon() => Alert(SOON_KEY);
}
