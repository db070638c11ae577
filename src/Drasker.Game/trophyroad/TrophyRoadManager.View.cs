using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

public partial class TrophyRoadManager
{
    public const float SPLITER_WIDTH = 26.241f;
    public const float SPACING = 600;
    public const float OFFSET = 400;
    public const float LEFT_PADDING = 150;
    /// <summary>Extra content width beyond the strip, so the first and last items can come to the middle.</summary>
    public const float CONTENT_EXTRA = 750;
    public const float MARKER_Y = 48.75f;
    public const float SNAP_DURATION = 0.5f;
    /// <summary>Fill per trophy past the last item, and the most trophies it shows there.</summary>
    public const float PAST_LAST_SCALE = 1.252482f;
    public const int PAST_LAST_LIMIT = 160;
    public const string NEXT_GOAL_KEY = "TID_RANK_POPUP_NEXT_GOAL";
    public const string COLLECT_KEY = "TID_RANK_POPUP_COLLECT";

    // the view
    public GameObject parent = null!;
    public RectTransform sliderRect = null!;
    public RectTransform content = null!;
    public RectTransform filler = null!;
    public RectTransform viewport = null!;
    public Label currentTrophies = null!;
    public List<RectTransform> itemsRects = [];
    public GameObject moveToLeft = null!;
    public GameObject moveToRight = null!;
    public List<ItemViewer> itemsViewers = [];
    /// <summary>The scroll view over <see cref="content"/>; its moves run <see cref="OnContentDrag"/>.</summary>
    public ScrollRect? scroll;
    /// <summary>The player's avatar riding the end of the fill.</summary>
    public Image? avatar;

    private bool built;
    private ValueTween<float>? glide;

    /// <summary>Builds the road once: the markers with their cards on the strip, all switched off, then the drasker repair.</summary>
    public void EnsureBuilt()
    {
        if (built || parent == null)
            return;
        built = true;
        Instance = this;
        Items = new List<RoadItem>(GameData.Config.RewardItems.Items);
        RoadContent.Report(Items);
        RepairClaims();
        int n = Items.Count;
        float stripWidth = n == 0 ? OFFSET : (n - 1) * SPACING + OFFSET;
        sliderRect.SizeDelta = sliderRect.SizeDelta with { X = stripWidth };
        content.SizeDelta = content.SizeDelta with { X = stripWidth + CONTENT_EXTRA };
        for (int i = 0; i < n; i++)
        {
            var item = Items[i];
            var template = LeagueTemplateOf(item.League.LeagueType);
            var marker = template(parent);
            marker.GameObject.Name = "Item" + i;
            var (rect, card) = marker.Initialize(item, GetTemplate(item.Reward) ?? MissingTemplate(item, i), i);
            marker.ItemRect.AnchoredPosition = new(i * SPACING + LEFT_PADDING + SPLITER_WIDTH / 2, MARKER_Y);
            itemsRects.Add(rect);
            itemsViewers.Add(new ItemViewer(card, marker));
        }
        SetItemsStates(false);
        ValidateDraskers();
    }

    private LeagueTemplate LeagueTemplateOf(LeagueType type)
    {
        int i = (int)type;
        if (i >= 0 && i < leagueTemplates.Length && leagueTemplates[i] is { } template)
            return template;
        Log.Error($"The trophy road has no marker for {nameof(LeagueType)} {type}; an empty one is used");
        return leagueTemplates.FirstOrDefault(t => t != null) ?? throw new InvalidOperationException("the trophy road has no marker templates");
    }

    private RewardCardTemplate MissingTemplate(RoadItem item, int index)
    {
        Log.Error($"Trophy road item {index} has the unknown {nameof(RewardType)} {(int)item.Reward.GoalRewardType}; it shows a plain card and cannot be claimed");
        return minigameTemplate ?? pointTemplate.Small ?? throw new InvalidOperationException("the trophy road has no card templates");
    }

    /// <summary>
    /// Refreshes the screen each time it is shown: states and captions, culling, the content centred on the item
    /// to collect (or the next goal) at once, the fill and the arrows.
    /// </summary>
    public void OpenPanel()
    {
        EnsureBuilt();
        glide?.Kill();
        scroll?.StopMovement();
        SetStates();
        SetItemsStates(false);
        OnContentDrag();
        content.AnchoredPosition = content.AnchoredPosition with { X = GetTargetX() };
        OnContentDrag();
        UpdateRoad();
        Normalize();
    }

    /// <summary>
    /// Everything <see cref="OpenPanel"/> does but the centring: after a claim the content stays where the player
    /// was, so the glide that follows shows the way to the next item.
    /// </summary>
    public void Refresh()
    {
        EnsureBuilt();
        SetStates();
        SetItemsStates(false);
        OnContentDrag();
        UpdateRoad();
        Normalize();
    }

    /// <summary>Clears every card's caption and freshness, writes every item's state, then captions the next goal and the item to collect.</summary>
    public void SetStates()
    {
        RefreshSavedStates();
        foreach (var viewer in itemsViewers)
        {
            viewer.TrophyRoadReward.IsUpdated = false;
            viewer.TrophyRoadReward.SetItemDescription("");
        }
        Caption(IndexOf(NextItem()), NEXT_GOAL_KEY);
        Caption(ClaimableIndex(), COLLECT_KEY);
    }

    private void Caption(int index, string key)
    {
        if (index >= 0 && index < itemsViewers.Count)
            itemsViewers[index].TrophyRoadReward.SetItemDescription(Localization.Translate[key]);
    }

    /// <summary>Shows or hides every marker.</summary>
    public void SetItemsStates(bool state)
    {
        foreach (var viewer in itemsViewers)
            viewer.League.GameObject.SetActive(state);
    }

    /// <summary>Switches on exactly the markers whose card overlaps the visible window; bound to the scroll view's moves.</summary>
    public void OnContentDrag()
    {
        float w = viewport.Size.X;
        float half = w / 2;
        float origin = content.AnchoredPosition.X + sliderRect.AnchoredPosition.X - half;
        for (int i = 0; i < itemsRects.Count; i++)
        {
            float p = origin + itemsRects[i].AnchoredPosition.X;
            float h = itemsViewers[i].TrophyRoadReward.mainRect.SizeDelta.X / 2;
            bool on = -half < p + h && p - h < half;
            var marker = itemsViewers[i].League.GameObject;
            if (marker.ActiveSelf != on)
                marker.SetActive(on);
        }
        // the arrows follow the player's own scrolling too; a glide sets them when it ends
        if (!IsGliding && moveToLeft != null)
            Normalize();
    }

    /// <summary>The trophy count and the fill: it reaches the current trophies between the items around them.</summary>
    public void UpdateRoad()
    {
        if (avatar != null)
        {
            avatar.Sprite = AvatarController.Instance?.MainAvatar;
            avatar.Enabled = avatar.Sprite != null;
        }
        currentTrophies.Text = PlayerData.Trophies.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (MinNextItem() != null)
            SetSliderFiller();
        else
            SetSliderFiller(PastLastWidth());
    }

    private void SetSliderFiller()
    {
        var next = MinNextItem()!;
        int nextIndex = IndexOf(next);
        int currentIndex = IndexOf(MinCurrentItem());
        float width;
        if (currentIndex < 0)
        {
            // below the first threshold (content that breaks the road's guard): the fill grows towards the first marker
            float first = nextIndex >= 0 && nextIndex < itemsRects.Count ? itemsRects[nextIndex].AnchoredPosition.X : 0;
            width = next.League.Trophies <= 0 ? 0 : first * Math.Clamp(PlayerData.Trophies / (float)next.League.Trophies, 0, 1);
        }
        else
            width = FillWidth(itemsRects[currentIndex].AnchoredPosition.X, Items[currentIndex].League.Trophies, next.League.Trophies, PlayerData.Trophies);
        SetSliderFiller(width);
    }

    /// <summary>The fill's width between the item at <paramref name="x"/> (threshold <paramref name="a"/>) and the next one (threshold <paramref name="b"/>).</summary>
    public static float FillWidth(float x, int a, int b, int trophies) =>
        b <= a ? x : x + (SPACING + SPLITER_WIDTH) / (b - a) * (trophies - a);

    /// <summary>The fill's width past the last item at <paramref name="x"/> with threshold <paramref name="a"/>.</summary>
    public static float PastLastFillWidth(float x, int a, int trophies) => x + Math.Min(trophies - a, PAST_LAST_LIMIT) * PAST_LAST_SCALE;

    private float PastLastWidth()
    {
        int index = IndexOf(MinCurrentItem());
        if (index < 0 || index >= itemsRects.Count)
            return 0;
        return PastLastFillWidth(itemsRects[index].AnchoredPosition.X, Items[index].League.Trophies, PlayerData.Trophies);
    }

    private void SetSliderFiller(float x)
    {
        filler.SizeDelta = filler.SizeDelta with { X = MathF.Max(0, x) };
        if (avatar?.GameObject.Parent is { } rider)
            rider.Transform.AnchoredPosition = rider.Transform.AnchoredPosition with { X = filler.AnchoredPosition.X + filler.SizeDelta.X };
    }

    /// <summary>The rectangle to centre on: the first item saved as claimable, else the next goal, else the last item; null on an empty road.</summary>
    private RectTransform? GetClaimableItemRect()
    {
        var states = PlayerData.Data.TrophyRoadRewardsStates;
        for (int i = 0; i < itemsRects.Count && i < states.Length; i++)
        {
            if (states[i] == ItemState.Claimable)
                return itemsRects[i];
        }
        int next = IndexOf(NextItem());
        if (next >= 0 && next < itemsRects.Count)
            return itemsRects[next];
        return itemsRects.Count > 0 ? itemsRects[^1] : null;
    }

    /// <summary>The content position that centres the item to collect (or the next goal).</summary>
    public float GetX()
    {
        var rect = GetClaimableItemRect();
        float position = rect?.AnchoredPosition.X ?? 0;
        return -position - sliderRect.AnchoredPosition.X + viewport.Size.X / 2;
    }

    public float GetMaxX() => -(content.SizeDelta.X - viewport.Size.X);

    /// <summary><see cref="GetX"/> kept inside the content's ends.</summary>
    public float GetTargetX()
    {
        float x = GetX();
        if (x > 0)
            return 0;
        float max = GetMaxX();
        return x < max ? max : x;
    }

    /// <summary>Shows the arrow towards the item to collect while it is off to one side and the content can move there.</summary>
    public void Normalize()
    {
        var rect = GetClaimableItemRect();
        if (rect == null)
        {
            Normalize(false, false);
            return;
        }
        float x = (rect.WorldRect.Center.X - viewport.WorldRect.Center.X) / WORLD_UNIT;
        float contentX = content.AnchoredPosition.X;
        float getX = GetX(), maxX = GetMaxX();
        Normalize(x < -0.5f && (getX <= 0 || contentX < 0), x > 0.5f && (getX >= maxX || contentX > maxX));
    }

    /// <summary>Canvas units per world unit, for the arrows' limits.</summary>
    public const float WORLD_UNIT = 100;

    private void Normalize(bool leftState, bool rightState) =>
        GameData.SetPanelsState(new ObjectState(moveToLeft, leftState), new ObjectState(moveToRight, rightState));

    /// <summary>Glides the content to the item to collect (or the next goal) in half a second; the arrows come back after.</summary>
    public void Snap()
    {
        Normalize(false, false);
        glide?.Kill();
        scroll?.StopMovement();
        glide = content.AnchorPosXTo(GetTargetX(), SNAP_DURATION).OnComplete(() =>
        {
            glide = null;
            Normalize();
        });
    }

    /// <summary>True while the content glides to its target.</summary>
    public bool IsGliding => glide is { IsActive: true };

    protected override void Update()
    {
        // the player's drag wins over a glide
        if (scroll is { IsDragging: true } && glide != null)
        {
            glide.Kill();
            glide = null;
        }
    }
}
