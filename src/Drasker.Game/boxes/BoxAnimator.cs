using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The box model's animation. "Idle" wobbles and bobs the closed box; the "Open" trigger shakes it harder and
/// harder, bursts it open (lid away, open box, sparks) and calls the model's <see cref="AnimationEvent"/> hooks at
/// their marks: the blur at the burst, the first drop a moment later, then the box panel's close.
/// </summary>
public sealed class BoxAnimator : Component
{
    public const string IDLE = "Idle";
    public const string OPEN = "Open";

    /// <summary>Seconds from the trigger to each hook.</summary>
    public const float SHAKE_TIME = 0.55f, BLUR_MARK = 0.75f, NEXT_ITEM_MARK = 1.05f, CLOSE_MARK = 1.1f;

    public RectTransform? body;
    public Image? closed;
    /// <summary>A separate lid that flies off at the burst, for box pictures whose open picture has none.</summary>
    public Image? lid;
    public Image? opened;
    public Particles? burst;
    public Image? flash;

    private string state = IDLE;
    private float time;
    private bool blurDone, nextDone, closeDone;

    public string State => state;

    public void Play(string name)
    {
        state = name;
        time = 0;
        blurDone = nextDone = closeDone = false;
        if (name == IDLE)
            ShowClosed();
    }

    public void SetTrigger(string trigger)
    {
        if (trigger == OPEN && state == IDLE)
            Play(OPEN);
    }

    /// <summary>Jumps an opening box to the first drop's mark (a tap that cannot wait); the next frame bursts it and shows the drop.</summary>
    public void FastForward()
    {
        if (state == OPEN)
            time = Math.Max(time, NEXT_ITEM_MARK);
    }

    protected override void OnEnable() => Play(IDLE);

    protected override void Update()
    {
        time += Host.Time.DeltaTime;
        if (state == IDLE)
            Idle();
        else if (state == OPEN)
            Opening();
    }

    private void Idle()
    {
        if (body == null)
            return;
        // a lazy wobble with a small hop every two seconds
        float wobble = MathF.Sin(time * 2.4f) * 3.5f;
        float hopPhase = time % 2.2f;
        float hop = hopPhase < 0.35f ? MathF.Sin(hopPhase / 0.35f * MathF.PI) * 26f : 0;
        float squash = hopPhase < 0.35f ? 1 + 0.05f * MathF.Sin(hopPhase / 0.35f * MathF.PI) : 1;
        body.LocalRotation = wobble;
        body.AnchoredPosition = new Vector2(0, hop);
        body.LocalScale = new Vector2(2 - squash, squash);
    }

    private void Opening()
    {
        if (body != null)
        {
            if (time < SHAKE_TIME)
            {
                // the shake grows towards the burst
                float strength = time / SHAKE_TIME;
                body.LocalRotation = MathF.Sin(time * 55f) * (4 + 10 * strength);
                body.AnchoredPosition = new Vector2(MathF.Sin(time * 71f) * 14 * strength, 0);
                float swell = 1 + 0.12f * strength;
                body.LocalScale = new Vector2(swell, swell);
            }
            else
            {
                float t = Math.Min(1, (time - SHAKE_TIME) / 0.3f);
                body.LocalRotation = 0;
                body.AnchoredPosition = Vector2.Zero;
                float scale = 1.12f + 0.25f * MathF.Sin(t * MathF.PI * 0.5f);
                body.LocalScale = new Vector2(scale, scale);
            }
        }
        if (time >= SHAKE_TIME && closed is { } c && c.GameObject.ActiveSelf)
            Burst();
        if (lid != null && time >= SHAKE_TIME)
        {
            float t = time - SHAKE_TIME;
            lid.Transform.AnchoredPosition = new Vector2(260 * t, 150 + 900 * t - 900 * t * t);
            lid.Transform.LocalRotation = -220 * t;
            lid.Alpha = Math.Max(0, 1 - t * 2);
        }
        if (flash != null && time >= SHAKE_TIME)
            flash.Alpha = Math.Max(0, 0.75f - (time - SHAKE_TIME) * 2f);

        var hooks = GetComponent<AnimationEvent>();
        if (!blurDone && time >= BLUR_MARK)
        {
            blurDone = true;
            hooks?.BoxOpenBlur();
        }
        if (!nextDone && time >= NEXT_ITEM_MARK)
        {
            nextDone = true;
            hooks?.NextItem();
        }
        if (!closeDone && time >= CLOSE_MARK)
        {
            closeDone = true;
            state = "Opened";
            hooks?.CloseBoxPanel();
        }
    }

    private void Burst()
    {
        closed?.GameObject.SetActive(false);
        opened?.GameObject.SetActive(true);
        lid?.GameObject.SetActive(true);
        flash?.GameObject.SetActive(true);
        burst?.Burst(40);
    }

    private void ShowClosed()
    {
        closed?.GameObject.SetActive(true);
        opened?.GameObject.SetActive(false);
        lid?.GameObject.SetActive(false);
        flash?.GameObject.SetActive(false);
    }
}
