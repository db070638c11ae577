using System.Collections;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The roulette: spin fills the strip with <see cref="PRIZE_COUNT"/> prizes drawn from <see cref="chances"/>, sends it
/// down at <see cref="mainSpeed"/> and brakes it by <see cref="breakForce"/> at every fixed step; the prize the ray from
/// the pointer meets when it stops is awarded through its drop panel.
/// </summary>
public sealed class RouletteGame : MinigameBase
{
    public const int PRIZE_COUNT = 140;
    public const int SKIN = 2;

    public static RouletteGame? Instance { get; private set; }

    public RouletteCurrencyViewer? currencyTemplate;
    public RouletteSkinViewer? skinTemplate;
    /// <summary>The strip; its prizes are laid out upwards along its y axis, one every <see cref="pitch"/> units.</summary>
    public GameObject? parent;
    public float mainSpeed = -4000;
    public float breakForce = 800;
    public RewardRange coins = new(20, 100);
    public RewardRange gems = new(1, 10);
    public CoinPanelViewer? coinPanel;
    public GemPanelViewer? gemPanel;
    public NewDraskerPanelViewer? newDraskerPanel;
    public string coinSprite = UiSprites.Coin;
    public string gemSprite = UiSprites.Gem;
    public float[] chances = [100, 20, 2];

    /// <summary>The arrow the ray starts from; it points left across the strip.</summary>
    public RectTransform? pointer;
    /// <summary>Distance between two prizes' centres along the strip.</summary>
    public float pitch = 170;
    public GameObject? spinButton;
    /// <summary>The empty slots shown behind the strip until the first spin fills it.</summary>
    public GameObject? idle;

    /// <summary>The strip's speed now (negative while it runs).</summary>
    public float Speed { get; set; }
    private bool spinning;
    private int lastTick;
    private Routine? scroll;

    public override bool IsRunning => spinning;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public override void Play()
    {
        StopRoutine(scroll);
        spinning = false;
        Speed = 0;
        StripY = 0;
        if (parent != null)
        {
            parent.Transform.AnchoredPosition = Vector2.Zero;
            foreach (var child in parent.Children.ToList())
                child.Scene.Destroy(child);
        }
        spinButton?.SetActive(true);
        idle?.SetActive(true);
        GameData.SetPanelsState(new ObjectState(MinigameController.Instance?.RouletteGame, true));
    }

    /// <summary>The spin button.</summary>
    public void Run()
    {
        if (spinning)
            return;
        spinning = true;
        spinButton?.SetActive(false);
        idle?.SetActive(false);
        MinigameController.Instance?.MarkStarted();
        GenerateDrop();
        lastTick = 0;
        scroll = StartRoutine(Scroll(mainSpeed));
    }

    public override void Stop()
    {
    }

    /// <summary>Brings the strip to a halt where it is; the prize under the pointer is awarded.</summary>
    public override void EndNow() => Speed = 0;

    /// <summary>Fills the strip: <see cref="PRIZE_COUNT"/> rolls, each a coin, gem or skin prize (or none for a kind past the third).</summary>
    public void GenerateDrop()
    {
        if (parent == null)
            return;
        var locked = GameData.GetShuffledLockedSkins();
        WarnAboutChances(chances);
        string coinTitle = Localization.Translate["TID_DRASK_BOX_INFO_COINS"], gemTitle = Localization.Translate["TID_DIAMONDS"];
        int made = 0;
        for (int round = 0; round < PRIZE_COUNT; round++)
        {
            int kind = PickKind(GameData.Random.Range(0, 100), chances, locked.Count > 0);
            RouletteViewer? prize = kind switch
            {
                0 => Currency(coinSprite, coinTitle, coins.GetReward(), Game.Currency.Coin),
                1 => Currency(gemSprite, gemTitle, gems.GetReward(), Game.Currency.Gem),
                SKIN => Skin(locked[GameData.Random.Range(0, locked.Count)]),
                _ => null,
            };
            if (prize == null)
                continue;
            prize.Transform.AnchoredPosition = new Vector2(0, made * pitch);
            made++;
        }
        if (made == 0)
            Log.Warning($"{nameof(RouletteGame)}: the strip got no prize from chances [{string.Join(", ", chances)}]");
    }

    /// <summary>
    /// The prize kind for roll <paramref name="roll"/> (0 to 99): the last index whose threshold is strictly greater
    /// than the roll, skipping the skin while no skin is locked; coins when none qualifies.
    /// </summary>
    public static int PickKind(int roll, float[] thresholds, bool anyLockedSkin)
    {
        int kind = 0;
        for (int j = 0; j < thresholds.Length; j++)
            if (thresholds[j] > roll && (j != SKIN || anyLockedSkin))
                kind = j;
        return kind;
    }

    private static void WarnAboutChances(float[] thresholds)
    {
        if (thresholds.Length == 0 || thresholds.Any(t => t < 0 || float.IsNaN(t)) || thresholds[0] < 100 || thresholds.Length > 3)
            Log.Warning($"{nameof(RouletteGame)}: chances [{string.Join(", ", thresholds)}] are not nested thresholds from 100 for coins, gems and skins; rolls no kind takes are coins, kinds past the third make no prize");
    }

    private RouletteViewer? Currency(string sprite, string title, int amount, Currency kind)
    {
        if (currencyTemplate == null)
            return null;
        var prize = GameObject.Scene.Instantiate(currencyTemplate, parent);
        prize.GameObject.SetActive(true);
        prize.Initialize(sprite, title, amount, kind);
        return prize;
    }

    private RouletteViewer? Skin(Skin skin)
    {
        if (skinTemplate == null)
            return null;
        var prize = GameObject.Scene.Instantiate(skinTemplate, parent);
        prize.GameObject.SetActive(true);
        prize.Initialize(skin);
        return prize;
    }

    private IEnumerator Scroll(float speed)
    {
        Speed = speed;
        float force = breakForce;
        if (Speed < 0 && force <= 0)
        {
            // a strip that never slows would never stop: it brakes to a halt in five seconds instead
            force = -Speed / 5;
            Log.Warning($"{nameof(RouletteGame)}.{nameof(breakForce)} is {breakForce}; the strip brakes by {force} instead");
        }
        while (Speed < 0)
        {
            yield return new WaitForFixedUpdate();
            if (MinigameController.Instance is { IsAsking: true })
                continue;
            Step(Host.Time.FixedDeltaTime, force);
        }
        Speed = 0;
        Place(0);
        // the strip is drawn at rest for a frame before the prize under the pointer is taken
        long stopped = Host.Time.FrameCount;
        while (Host.Time.FrameCount == stopped)
            yield return null;
        var hit = Cast();
        spinning = false;
        var controller = MinigameController.Instance;
        controller?.BeginReward();
        GameData.SetPanelsState(new ObjectState(controller?.MinigamesPanel, false), new ObjectState(controller?.RouletteGame, false), new ObjectState(controller?.Main, false));
        if (hit == null)
        {
            Log.Warning($"{nameof(RouletteGame)}: the ray met no prize (strip at {StripY}); the play is handed back and the main screen shows");
            controller?.Missed();
            yield break;
        }
        hit.GetReward();
    }

    /// <summary>One fixed step: the speed moves towards zero by at most the braking of the step, then the strip moves.</summary>
    public void Step(float dt, float force)
    {
        Speed = MathF.Min(0, Speed + force * dt);
        StripY += Speed * dt;
        Place(0);
        int tick = (int)MathF.Floor((-StripY + pitch / 2) / pitch);
        if (tick != lastTick)
        {
            lastTick = tick;
            AudioManager.Instance?.Play(OnClickAudio.click);
        }
    }

    /// <summary>The strip's position along its axis as the rules move it (the drawn one runs ahead between fixed steps).</summary>
    public float StripY { get; private set; }

    private void Place(float ahead)
    {
        if (parent != null)
            parent.Transform.AnchoredPosition = new Vector2(0, StripY + ahead);
    }

    // between two fixed steps the strip is drawn where it will be, so it glides at any frame rate
    protected override void LateUpdate()
    {
        if (spinning && Speed < 0)
            Place(Speed * (float)(Host.Time.Time - Host.Time.FixedTime));
    }

    /// <summary>The prize the ray from the pointer meets, going left across the strip; null when it meets none.</summary>
    public RouletteViewer? Cast()
    {
        var origin = pointer?.WorldPosition ?? Vector2.Zero;
        var hit = Host.Physics2D.Raycast(origin, new Vector2(-20, 0));
        return hit ? hit.GameObject!.GetComponent<RouletteViewer>() : null;
    }

    internal static void NoPanel(RouletteViewer prize)
    {
        Log.Error($"{nameof(RouletteGame)}: no panel to show {prize.GetType().Name} {prize.currency} x{prize.rewardAmount}; back to the list");
        MinigameController.Instance?.Finish();
    }
}
