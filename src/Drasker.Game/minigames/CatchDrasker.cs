using System.Collections;
using System.Globalization;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The catch game: one drasker portrait at a time somewhere in the play area, each worth a few points; a tap
/// takes it and brings the next. When the time is up the points are paid drasker by drasker as power points, or
/// as twice as many coins when no owned drasker can take points (decided once, at the round's start).
/// </summary>
public sealed class CatchDrasker : MinigameBase
{
    public enum CatchDraskerRewardType { Points = 0, Coins = 1 }

    public int time = 30;
    /// <summary>The portrait template, kept hidden; every portrait is a copy of it.</summary>
    public CatchDraskerViewer? portraitTemplate;
    public GameObject? startPanel;
    public GameObject? endPanel;
    public Slider? timerSlider;
    public Label? timerText;
    /// <summary>The play area; portraits are made under it.</summary>
    public GameObject? parent;
    public Animator? clockAnimation;
    public RewardRange pointsRange = new(1, 5);
    public PointPanelViewer? pointDropViewer;
    public CoinPanelViewer? coinPanelViewer;
    public CatchDraskerRewardType catchDraskerRewardType;
    public Stack<DraskerPointPair> draskerPointsToGive = new();
    /// <summary>Points per drasker in the order each was first spawned.</summary>
    public OrderedDictionary<Drasker, int> draskerPointsDictionary = new();
    public Vector3 allowedScreen;
    /// <summary>The most a portrait drifts per second, in canvas units.</summary>
    public float driftSpeed = 120;
    /// <summary>The catch effects: a burst and the "+N" that floats up where a portrait was taken.</summary>
    public ParticleEffect? burst;
    public Label? floatingPoints;
    /// <summary>The taken portrait's picture, swelling and fading where it was.</summary>
    public Image? ghost;

    private Routine? countdown;
    private int shownSeconds = int.MinValue;
    private Routine? payout;
    private bool running;
    private Vector2 portraitSize = new(170, 170);

    public override bool IsRunning => running;

    /// <summary>Seconds left in the running round (the countdown's own count).</summary>
    public double Remaining { get; private set; }

    /// <summary>Points of this round a save has already given each drasker (see <see cref="CreditForSave"/>).</summary>
    private Dictionary<Drasker, int> credited = new();

    protected override void Awake()
    {
        if (portraitTemplate != null)
            portraitSize = portraitTemplate.Transform.Size;
        GameManager.Saving += CreditForSave;
    }

    protected override void OnDestroy() => GameManager.Saving -= CreditForSave;

    /// <summary>
    /// Raised before every save: the points caught so far and not yet paid are given now, so a quit during the
    /// round or its payout never keeps the spent play without what it won. The payout still shows each drasker's
    /// panel; an entry paid this way is taken back in the same step its panel pays it, so it counts once.
    /// </summary>
    public void CreditForSave()
    {
        foreach (var (drasker, points) in draskerPointsDictionary)
        {
            int owed = points - credited.GetValueOrDefault(drasker);
            if (owed <= 0 || !Give(drasker, owed))
                continue;
            credited[drasker] = points;
        }
    }

    private bool Give(Drasker drasker, int points)
    {
        if (catchDraskerRewardType == CatchDraskerRewardType.Coins)
        {
            PlayerData.Coins += 2 * points;
            return true;
        }
        if (!PlayerData.Draskers.TryGetValue(drasker.ID, out var save))
            return false;
        save.Points += points;
        return true;
    }

    // the panel pays the whole entry; what a save gave before is taken back first
    private bool TakeBack(Drasker drasker)
    {
        int given = credited.GetValueOrDefault(drasker);
        if (given <= 0)
            return true;
        if (catchDraskerRewardType == CatchDraskerRewardType.Coins)
        {
            if (PlayerData.Coins < 2 * given)
                return false;
            PlayerData.Coins -= 2 * given;
            return true;
        }
        if (!PlayerData.Draskers.TryGetValue(drasker.ID, out var save) || save.Points < given)
            return false;
        save.Points -= given;
        return true;
    }

    public override void Play()
    {
        StopRoutine(countdown);
        StopRoutine(payout);
        running = false;
        ClearPortraits();
        if (timerSlider != null)
        {
            timerSlider.MaxValue = Math.Max(time, 1);
            timerSlider.Value = time;
        }
        SetTimerText(time);
        GameData.SetPanelsState(new ObjectState(startPanel, true), new ObjectState(MinigameController.Instance?.CatchDraskerGamePanel, true));
        draskerPointsToGive = new Stack<DraskerPointPair>();
        draskerPointsDictionary = new OrderedDictionary<Drasker, int>();
        credited = new Dictionary<Drasker, int>();
    }

    /// <summary>The start button: the clock runs, the payout kind is fixed, the first portrait shows.</summary>
    public void Run()
    {
        if (running)
            return;
        if (time <= 0)
            Log.Warning($"{nameof(CatchDrasker)}.{nameof(time)} is {time}; the round ends at once");
        running = true;
        if (clockAnimation != null)
        {
            clockAnimation.Enabled = true;
            clockAnimation.Play("ClockAnimation");
        }
        startPanel?.SetActive(false);
        MinigameController.Instance?.MarkStarted();
        catchDraskerRewardType = GameData.GetPowerPointableDraskers().Count == 0 ? CatchDraskerRewardType.Coins : CatchDraskerRewardType.Points;
        // the first portrait comes before the clock, so even a round with no time pays it
        SpawnDrasker();
        countdown = StartRoutine(Countdown(time));
    }

    private IEnumerator Countdown(int seconds)
    {
        // counted in whole fixed steps, so the caption never drifts by a step's rounding
        float step = Host.Time.FixedDeltaTime;
        long steps = 0;
        Remaining = seconds;
        if (timerSlider != null)
            timerSlider.MaxValue = Math.Max(seconds, 1);
        while (Remaining > 0)
        {
            yield return new WaitForFixedUpdate();
            if (MinigameController.Instance is { IsAsking: true })
                continue;
            steps++;
            Remaining = seconds - steps * (double)step;
            if (Remaining < 1e-6)
                Remaining = 0;
            if (timerSlider != null)
                timerSlider.Value = (float)Math.Max(0, Remaining);
            if (Remaining > 0)
                SetTimerText((int)Math.Ceiling(Remaining - 1e-6));
        }
        Stop();
    }

    private void SetTimerText(int seconds)
    {
        if (timerText == null || seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        timerText.Text = "0:" + Math.Max(0, seconds).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Makes the next portrait at a random place in the play area and counts its points at once.</summary>
    public void SpawnDrasker()
    {
        if (!running || portraitTemplate == null || parent == null)
            return;
        var drasker = PickDrasker();
        if (drasker == null)
        {
            Log.Error($"{nameof(CatchDrasker)}: the catalogue has no drasker to show");
            return;
        }
        var area = parent.Transform.Size;
        allowedScreen = new Vector3(area.X, area.Y, 0);
        // the whole portrait stays inside the play area
        var room = Vector2.Max(Vector2.Zero, (new Vector2(allowedScreen.X, allowedScreen.Y) - portraitSize) * 0.5f);
        var random = GameData.Random;
        var position = new Vector2(random.Range(-room.X, room.X), random.Range(-room.Y, room.Y));
        int points = pointsRange.GetReward();

        var go = GameObject.Scene.Instantiate(portraitTemplate.GameObject, parent);
        go.SetActive(true);
        go.Transform.AnchoredPosition = position;
        var viewer = go.GetComponent<CatchDraskerViewer>()!;
        viewer.bounds = room;
        float angle = random.Range(0f, MathF.Tau);
        viewer.velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * random.Range(driftSpeed * 0.5f, driftSpeed);
        viewer.Initialize(drasker, points);

        draskerPointsDictionary[drasker] = draskerPointsDictionary.GetValueOrDefault(drasker) + points;
        viewer.Button?.OnClick.AddListener(() => Caught(go, points));
        viewer.Button?.OnClick.AddListener(SpawnDrasker);
    }

    private Drasker? PickDrasker()
    {
        if (catchDraskerRewardType == CatchDraskerRewardType.Coins)
            return GameData.AllDraskers.Count > 0 ? GameData.GetRandomDrasker() : null;
        var pointable = GameData.GetPowerPointableDraskers();
        return pointable.Count > 0 ? pointable[GameData.Random.Range(0, pointable.Count)] : null;
    }

    private void Caught(GameObject portrait, int points)
    {
        AudioManager.Instance?.Play(OnClickAudio.select_drasker);
        var at = portrait.Transform.AnchoredPosition;
        if (burst != null)
        {
            burst.Transform.AnchoredPosition = at;
            burst.Play();
        }
        if (ghost != null && portrait.GetComponent<CatchDraskerViewer>()?.draskerPreview is { } preview)
        {
            Host.Tweens.KillTarget(ghost);
            Host.Tweens.KillTarget(ghost.Transform);
            ghost.Sprite = preview.Sprite;
            ghost.Transform.AnchoredPosition = at;
            ghost.Transform.LocalScale = System.Numerics.Vector2.One;
            ghost.Color = Color.White;
            ghost.GameObject.SetActive(true);
            ghost.Transform.ScaleTo(1.5f, 0.25f, Ease.OutQuad);
            ghost.FadeTo(0, 0.25f, Ease.InQuad);
        }
        if (floatingPoints != null)
        {
            floatingPoints.Text = "+" + points.ToString(CultureInfo.InvariantCulture);
            floatingPoints.Transform.AnchoredPosition = at;
            floatingPoints.GameObject.SetActive(true);
            Host.Tweens.KillTarget(floatingPoints);
            Host.Tweens.KillTarget(floatingPoints.Transform);
            floatingPoints.Color = floatingPoints.Color.WithAlpha(1);
            floatingPoints.Transform.AnchorPosTo(at + new Vector2(0, 110), 0.6f, Ease.OutQuad);
            floatingPoints.FadeTo(0, 0.6f, Ease.InQuad);
        }
    }

    /// <summary>Ends the round (the countdown reached zero, or the player left) and starts the payout.</summary>
    public override void Stop()
    {
        if (!running)
            return;
        running = false;
        StopRoutine(countdown);
        if (clockAnimation != null)
            clockAnimation.Enabled = false;
        ClearPortraits();
        foreach (var (drasker, points) in draskerPointsDictionary)
            draskerPointsToGive.Push(new DraskerPointPair(drasker, points));
        payout = StartRoutine(Payout());
    }

    public override void EndNow() => Stop();

    private void ClearPortraits()
    {
        if (parent == null)
            return;
        foreach (var child in parent.Children.ToList())
            if (child.GetComponent<CatchDraskerViewer>() != null)
                child.Scene.Destroy(child);
    }

    private IEnumerator Payout()
    {
        yield return new WaitForSeconds(0);
        var controller = MinigameController.Instance;
        controller?.BeginReward();
        GameData.SetPanelsState(new ObjectState(controller?.MinigamesPanel, false), new ObjectState(controller?.CatchDraskerGamePanel, false));
        NextReward();
    }

    /// <summary>Shows the next collected entry; with none left the round is over and the list comes back.</summary>
    public void NextReward()
    {
        if (draskerPointsToGive.Count == 0)
        {
            MinigameController.Instance?.Finish();
            return;
        }
        var pair = draskerPointsToGive.Pop();
        bool coins = catchDraskerRewardType == CatchDraskerRewardType.Coins;
        if ((coins ? coinPanelViewer == null : pointDropViewer == null) || !TakeBack(pair.Drasker))
        {
            // no panel to show it on (or a save paid it and it cannot be shown again): paid without a panel
            int rest = pair.Points - credited.GetValueOrDefault(pair.Drasker);
            if (rest > 0)
                Give(pair.Drasker, rest);
            credited[pair.Drasker] = pair.Points;
            Skip($"{pair.Points} points of {pair.Drasker} are paid without their panel");
            return;
        }
        // its panel pays the whole entry now, so a save from here on does not pay it again
        credited[pair.Drasker] = pair.Points;
        if (coins)
            coinPanelViewer!.InitializeSeparately(2 * pair.Points, NextReward);
        else
            pointDropViewer!.InitializeSeparately(pair, NextReward);
    }

    private void Skip(string what)
    {
        Log.Error($"{nameof(CatchDrasker)}: {what}; the payout goes on");
        NextReward();
    }
}
