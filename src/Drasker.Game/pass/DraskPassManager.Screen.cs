using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.DraskPass;

/// <summary>
/// The scrolled strip of the pass screen: one column per tier, only those overlapping the window switched on,
/// a progress fill up to the current level, and two jump buttons to the nearest noteworthy tier on each side.
/// </summary>
public sealed partial class DraskPassManager
{
    public const float LEFT_PADDING = 200;
    public const float SPACING = 400;
    public const float CIRCLE_WIDTH = 88;
    public const float ONE_ITEM_WIDTH = 335;
    /// <summary>Extra content past the strip, where the tail reward sits.</summary>
    public const float TAIL_WIDTH = 700;
    public const float SNAP_DURATION = 0.7f;
    /// <summary>Targets this close to the middle get no jump button.</summary>
    public const float SNAP_MARGIN = 50;

    public Func<GameObject, DraskPassItemViewer>? circleTemplate;
    public Func<GameObject, DraskPassRewardViewer>? premiumRewardTemplate;
    public Func<GameObject, DraskPassRewardViewer>? freeRewardTemplate;
    public GameObject? skipReward;
    public GameObject? spliter;
    public RectTransform? parent;
    public RectTransform? content;
    public RectTransform? filler;
    public RectTransform? viewport;
    public Label? progressLevel;
    public Image? levelIcon;
    public SnapButton leftSnapButton = new();
    public SnapButton rightSnapButton = new();
    public ScrollRect? scroll;
    public List<RectTransform> rectTransforms = [];
    public List<SnapableReward> snapableReward = [];
    public SnapableReward? leftSnapableReward;
    public SnapableReward? rightSnapableReward;

    private readonly object glideId = new();
    private bool gliding;
    private bool settled = true;

    public bool IsBuilt => parent != null && rectTransforms.Count == rewardsList.Count && rewardsList.Count > 0;

    /// <summary>Makes the tier columns once, after the builder has set the strip's parts.</summary>
    public void BuildStrip()
    {
        if (skipRewardText != null)
            skipRewardText.Text = Number(skipRewardPrice);
        if (parent == null || content == null || circleTemplate == null || freeRewardTemplate == null)
            return;
        int n = rewardsList.Count;
        float stripWidth = n * SPACING + LEFT_PADDING + CIRCLE_WIDTH;
        parent.SizeDelta = new Vector2(stripWidth, parent.SizeDelta.Y);
        content.SizeDelta = new Vector2(stripWidth + TAIL_WIDTH, content.SizeDelta.Y);
        for (int i = 0; i < n; i++)
        {
            var tier = rewardsList[i];
            var viewer = circleTemplate(parent.GameObject);
            var column = viewer.GameObject;
            column.Name = "Tier" + i;
            column.SetActive(false);
            itemViewers.Add(viewer);
            var free = freeRewardTemplate(column);
            free.Initialize(tier.FreeReward, i, DraskPassRewardType.Free);
            DraskPassRewardViewer? premium = null;
            if (tier.PremiumReward.RewardType != PossibleRewards.None && premiumRewardTemplate != null)
            {
                premium = premiumRewardTemplate(column);
                premium.Initialize(tier.PremiumReward, i, DraskPassRewardType.Premium);
            }
            column.Transform.AnchoredPosition = new Vector2(i * SPACING + LEFT_PADDING + CIRCLE_WIDTH / 2, 0);
            rectTransforms.Add(column.Transform);
            viewer.Initialize(i + 1, premium, free);
        }
        SetupTokenSliders();
        RebindSnaps();
    }

    private float ViewWidth => viewport?.Rect.Width ?? 0;

    /// <summary>Bound to the scroll view's movement: switches on exactly the columns that overlap the window.</summary>
    public void OnContentDrag(Vector2 position)
    {
        settled = false;
        if (content == null)
            return;
        float w = ViewWidth;
        float x = content.AnchoredPosition.X;
        for (int i = 0; i < rectTransforms.Count; i++)
        {
            float p = x + rectTransforms[i].AnchoredPosition.X - w / 2;
            bool visible = p - ONE_ITEM_WIDTH / 2 < w / 2 && -w / 2 < p + ONE_ITEM_WIDTH / 2;
            var column = rectTransforms[i].GameObject;
            if (column.ActiveSelf != visible)
                column.SetActive(visible);
        }
    }

    /// <summary>The content position that centres <paramref name="target"/> without scrolling past either end.</summary>
    public float GetCenter(RectTransform target)
    {
        float w = ViewWidth;
        float c = w / 2 - target.AnchoredPosition.X;
        float min = -((content?.SizeDelta.X ?? 0) - w);
        if (c > 0)
            return 0;
        if (c < min)
            return min;
        return c;
    }

    /// <summary>The column of the tier being earned, or the last one past the end.</summary>
    private RectTransform? NextTarget()
    {
        if (rectTransforms.Count == 0)
            return null;
        int next = PlayerData.DraskPassLevel + 1;
        return next < rectTransforms.Count ? rectTransforms[next] : rectTransforms[^1];
    }

    /// <summary>Shows the pass screen centred on the tier being earned.</summary>
    public void Open()
    {
        DraskPassPanel?.SetActive(true);
        if (content != null && NextTarget() is { } target)
        {
            scroll?.StopMovement();
            Host.Tweens.Kill(glideId);
            gliding = false;
            content.AnchoredPosition = new Vector2(GetCenter(target), content.AnchoredPosition.Y);
        }
        Reopen();
    }

    /// <summary>
    /// The way back from a reward's panel: the pass screen shown again and redrawn, unless the player has left the
    /// pass meanwhile (Escape on a panel goes to the main screen), in which case nothing is shown over it.
    /// </summary>
    public void ComeBack()
    {
        if (Navigator.Instance is { } navigator && navigator.Current != ScreenNames.DRASK_PASS)
            return;
        DraskPassPanel?.SetActive(true);
        Reopen();
    }

    /// <summary>Redraws the screen: every visible cell works its state out again.</summary>
    public void Reopen()
    {
        DraskPassPanel?.SetActive(true);
        ResetRewardUpdateFlag();
        SetItemsStates(false);
        OnContentDrag(default);
        UpdateProgress();
        activateButton?.SetActive(PlayerData.Data is { PremiumDraskPass: false });
        if (!gliding)
            NormalizeSnaps();
        // after this frame, so whatever closed last cannot put its own background over the pass's
        Utilities.Instance?.LateInvoke(PassBackground, Host.Time.DeltaTime);
    }

    private void PassBackground()
    {
        if (DraskPassPanel is not { ActiveInHierarchy: true })
            return;
        BackgroundController.Instance?.SetBackground(BackgroundType.Empty, BackgroundColors.DraskPassPurple, ForegroundType.CurrentSeason, ForegroundColors.White);
    }

    /// <summary>A box opening shows the main menu again when it closes; hide it on the next frame while the pass is up.</summary>
    public void HideMainPanel()
    {
        Utilities.Instance?.LateInvoke(() =>
        {
            if (DraskPassPanel is { ActiveSelf: true } && Navigator.Instance?.Current == ScreenNames.DRASK_PASS)
                GameManager.Instance?.mainPanel?.SetActive(false);
        }, Host.Time.DeltaTime);
    }

    private void UpdateProgress()
    {
        var config = GameData.Config;
        bool done = IsDone;
        int level = PlayerData.DraskPassLevel;
        progressLevel?.GameObject.SetActive(!done);
        if (progressLevel != null)
            progressLevel.Text = Number(level + 2);
        skipReward?.SetActive(!done);
        spliter?.SetActive(!done);
        menuSliderBox?.SetActive(done);
        if (levelIcon != null)
            levelIcon.Sprite = Host.Sprites.GetOrNull(done && config.BoxesPictograms.Length > 0 ? config.BoxesPictograms[0] : config.DraskPassGreyCircle);
        for (int i = 0; i < itemViewers.Count; i++)
            itemViewers[i].SetCircle(i <= level ? config.DraskPassYellowCircle : config.DraskPassGreyCircle);
        if (done)
        {
            if (filler != null && parent != null)
                filler.SizeDelta = new Vector2(MathF.Abs(filler.AnchoredPosition.X) + parent.SizeDelta.X, filler.SizeDelta.Y);
        }
        else
            SetFiller();
    }

    private void SetFiller()
    {
        int level = PlayerData.DraskPassLevel;
        if (filler == null || level < 0 || level >= rectTransforms.Count)
            return;
        filler.SizeDelta = new Vector2(MathF.Abs(filler.AnchoredPosition.X) + rectTransforms[level].AnchoredPosition.X + LEFT_PADDING, filler.SizeDelta.Y);
    }

    /// <summary>Glides the strip to centre <paramref name="target"/>; the jump buttons come back when it arrives.</summary>
    private void Snap(RectTransform target, float snapDuration)
    {
        if (content == null)
            return;
        leftSnapButton.SetActive(false);
        rightSnapButton.SetActive(false);
        scroll?.StopMovement();
        Host.Tweens.Kill(glideId);
        gliding = true;
        content.AnchorPosXTo(GetCenter(target), snapDuration).SetId(glideId).OnComplete(() =>
        {
            gliding = false;
            NormalizeSnaps();
        }).OnKill(() => gliding = false);
    }

    /// <summary>The jump targets: the tier being earned, then every marked tier still ahead.</summary>
    public void RebindSnaps()
    {
        snapableReward = [];
        if (rectTransforms.Count == 0)
            return;
        int level = PlayerData.DraskPassLevel;
        int n = rectTransforms.Count;
        if (level < n - 1)
            snapableReward.Add(new SnapableReward(rectTransforms[level + 1], GameData.Config.DraskPassGreyCircle, Number(level + 2)));
        for (int i = level + 1; i < n; i++)
        {
            if (rewardsList[i].IsSnapable)
                snapableReward.Add(new SnapableReward(rectTransforms[i], rewardsList[i].SnapIcon, ""));
        }
    }

    /// <summary>Points each jump button at the nearest target on its side; targets near the middle get none.</summary>
    public void NormalizeSnaps()
    {
        leftSnapableReward = null;
        rightSnapableReward = null;
        leftSnapButton.SetActive(false);
        rightSnapButton.SetActive(false);
        if (content == null)
            return;
        float x = content.AnchoredPosition.X;
        foreach (var target in snapableReward)
        {
            float c = GetCenter(target.Rect);
            if (x < c - SNAP_MARGIN)
                leftSnapableReward = target;
            else if (x > c + SNAP_MARGIN && rightSnapableReward == null)
            {
                rightSnapableReward = target;
                rightSnapButton.Initialize(target, true);
            }
        }
        if (leftSnapableReward != null)
            leftSnapButton.Initialize(leftSnapableReward, true);
    }

    public void SnapLeft()
    {
        if (leftSnapableReward != null)
            Snap(leftSnapableReward.Rect, SNAP_DURATION);
    }

    public void SnapRight()
    {
        if (rightSnapableReward != null)
            Snap(rightSnapableReward.Rect, SNAP_DURATION);
    }

    /// <summary>Switches every column on or off.</summary>
    public void SetItemsStates(bool state)
    {
        foreach (var column in rectTransforms)
            column.GameObject.SetActive(state);
    }

    private void ResetRewardUpdateFlag()
    {
        foreach (var viewer in itemViewers)
        {
            if (viewer.FreeReward != null)
                viewer.FreeReward.IsUpdated = false;
            if (viewer.PremiumReward != null)
                viewer.PremiumReward.IsUpdated = false;
        }
    }

    // the jump buttons follow the strip once it comes to rest after a drag, not only after a glide
    protected override void Update()
    {
        if (settled || gliding || scroll == null || scroll.IsDragging || scroll.Velocity != Vector2.Zero)
            return;
        settled = true;
        NormalizeSnaps();
    }
}
