using Drasker.Engine;

namespace Drasker.Game.DraskPass;

/// <summary>
/// One reward cell of the pass: the reward's picture and name or amount, its state drawn on the background,
/// the lock and the checkmark. The state is worked out when the cell becomes visible with <see cref="IsUpdated"/>
/// cleared, so a redraw costs only what is on screen.
/// </summary>
public sealed class DraskPassRewardViewer : Component
{
    public const string CLAIMABLE_STATE = "Claimable";
    public const string IDLE_STATE = "Idle";

    public Image? rewardImage;
    public Image? currencyImage;
    public GameObject? lockObject;
    public GameObject? currencyObject;
    public GameObject? checkmark;
    public Label? valueText;
    public Animator? animator;
    public Image? backgroundImage;
    public Button? button;
    public Translator? translator;
    /// <summary>The glow behind a ready cell.</summary>
    public GameObject? readyGlow;
    public bool IsUpdated;
    public int index;
    public RewardInfo reward = new();
    public DraskPassRewardType rewardType;
    /// <summary>The background's pixels-per-unit multiplier of the last drawing (the claimed look draws its slices finer).</summary>
    public float pixelMultiplier = 1;

    private ItemState state;

    public ItemState State => state;

    /// <summary>Draws <paramref name="reward"/>; a reward the catalogue cannot show is logged and the cell stays as far as it got.</summary>
    public void Initialize(RewardInfo reward, int index, DraskPassRewardType rewardType)
    {
        this.reward = reward;
        this.index = index;
        this.rewardType = rewardType;
        currencyObject?.SetActive(false);
        try
        {
            Draw();
        }
        catch (Exception e) when (e is KeyNotFoundException or IndexOutOfRangeException or ArgumentOutOfRangeException)
        {
            Log.Error($"A pass reward cannot be drawn ({e.Message}): {reward}");
        }
    }

    private void Draw()
    {
        var config = GameData.Config;
        var sprites = Host.Sprites;
        switch (reward.RewardType)
        {
            case PossibleRewards.Box:
                var box = GameData.Boxes[reward.Value];
                SetPicture(box.Preview);
                SetName(box.NameKey);
                break;
            case PossibleRewards.Points:
            case PossibleRewards.Coins:
            case PossibleRewards.Gems:
                var (pack, symbol) = reward.RewardType switch
                {
                    PossibleRewards.Points => (config.DraskersIcon, config.Point),
                    PossibleRewards.Coins => (config.CoinPack, config.Coin),
                    _ => (config.GemPack, config.Gem),
                };
                SetPicture(pack);
                SetName("");
                if (valueText != null)
                    valueText.Text = reward.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
                currencyObject?.SetActive(true);
                if (currencyImage != null)
                    currencyImage.Sprite = sprites.GetOrNull(symbol);
                break;
            case PossibleRewards.Drasker:
            case PossibleRewards.Skin:
                var drasker = GameData.DraskersDictionary[reward.Value];
                var skin = drasker.Skins[reward.RewardType == PossibleRewards.Skin ? reward.SkinID : 0];
                SetPicture(skin.Preview);
                SetName(skin.Name);
                break;
        }
    }

    private void SetPicture(string sprite)
    {
        if (rewardImage != null)
            rewardImage.Sprite = Host.Sprites.GetOrNull(sprite);
    }

    // the name follows the language; an amount is a plain number
    private void SetName(string key)
    {
        if (translator != null)
            translator.TranslateKey = key;
        if (key.Length == 0 && valueText != null)
            valueText.Text = "";
    }

    protected override void OnEnable()
    {
        if (!IsUpdated)
            UpdateState();
        else
            Animate();
    }

    /// <summary>Works the state out from the player's state and draws it.</summary>
    public void UpdateState()
    {
        IsUpdated = true;
        var data = PlayerData.Data;
        if (data == null)
            return;
        state = PassRules.CellState(index, rewardType, PlayerData.DraskPassLevel, data.PremiumDraskPass, data.DraskPassRewardStates);
        var config = GameData.Config;
        bool premium = rewardType == DraskPassRewardType.Premium;
        switch (state)
        {
            case ItemState.Claimed:
                SetItemState(false, false, true, config.SolidItalicButton, config.ClaimedDraskPassRewardColor, premium ? 2 : 3);
                break;
            case ItemState.Locked:
                SetItemState(true, true, false, premium ? config.PremiumDraskBassBlueButton : config.FreeDraskBassBlueButton, Color.White, 1);
                break;
            default:
                SetItemState(true, false, false, premium ? config.PremiumDraskBassYellowButton : config.FreeDraskBassYellowButton, Color.White, 1);
                break;
        }
        Animate();
    }

    // a ready reward should catch the eye; the state is also the animator's default, which it goes back to each time
    // its column is switched on again
    private void Animate()
    {
        if (state == ItemState.NotClaimable)
            SetClaimableAnimation();
        else
            SetIdle();
    }

    /// <summary>Draws a state: the button's interactivity, the lock, the checkmark and the background.</summary>
    public void SetItemState(bool buttonState, bool lockState, bool isClaimed, string backgroundSprite, Color color, float pixelMultiplier)
    {
        if (button != null)
            button.Interactable = buttonState;
        lockObject?.SetActive(lockState);
        checkmark?.SetActive(isClaimed);
        this.pixelMultiplier = pixelMultiplier;
        if (backgroundImage != null)
        {
            backgroundImage.Sprite = Host.Sprites.GetOrNull(backgroundSprite);
            backgroundImage.Color = color;
        }
    }

    /// <summary>The interactive yellow look of a ready cell, playing the animation state "Claimable".</summary>
    public void SetClaimableAnimation()
    {
        readyGlow?.SetActive(true);
        Play(CLAIMABLE_STATE);
    }

    private void SetIdle()
    {
        readyGlow?.SetActive(false);
        Play(IDLE_STATE);
    }

    private void Play(string name)
    {
        if (animator == null || !animator.HasState(name))
            return;
        animator.DefaultState = name;
        if (!animator.IsInState(name))
            animator.Play(name);
    }

    /// <summary>Bound to the cell's button.</summary>
    public void ButtonAction() => DraskPassManager.Instance?.Press(this);
}
