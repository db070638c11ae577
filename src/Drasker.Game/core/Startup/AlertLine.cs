using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The alert line's animation: it slides up and fades in, stays, then fades out. <see cref="Play"/>
/// restarts it from the beginning, so a new alert replaces the one on screen. A long message stays
/// long enough to be read, and a slow frame (the first ones while the atlases load) does not eat it.
/// </summary>
public class AlertLine : Component
{
    public const float IN_SECONDS = 0.25f;
    public const float HOLD_SECONDS = 1.75f;
    public const float OUT_SECONDS = 0.5f;
    public const float RISE = 40f;
    /// <summary>Reading time per character; a message longer than about 30 characters stays past <see cref="HOLD_SECONDS"/>.</summary>
    public const float SECONDS_PER_CHARACTER = 0.06f;
    public const float MAX_HOLD_SECONDS = 6f;
    /// <summary>The most one frame advances the animation.</summary>
    public const float MAX_STEP = 0.1f;

    private CanvasGroup? group;
    private Vector2 restPosition;
    private bool restKnown;
    private float elapsed = float.MaxValue;
    private float hold = HOLD_SECONDS;

    /// <summary>True from <see cref="Play"/> until the line has faded out.</summary>
    public bool IsPlaying => elapsed < IN_SECONDS + hold + OUT_SECONDS;

    /// <summary>How long the line stays fully shown for a message of <paramref name="characters"/> characters.</summary>
    public static float HoldFor(int characters) => Math.Clamp(characters * SECONDS_PER_CHARACTER, HOLD_SECONDS, MAX_HOLD_SECONDS);

    protected override void Awake()
    {
        group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        RememberRest();
        if (!IsPlaying)
            group.Alpha = 0;
        group.BlocksRaycasts = false;
    }

    /// <summary>Stops the running animation and plays it again from its start, held for a message of <paramref name="characters"/> characters.</summary>
    public void Play(int characters = 0)
    {
        RememberRest();
        hold = HoldFor(characters);
        elapsed = 0;
        GameObject.SetActive(true);
        Apply();
    }

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        elapsed += Math.Min(Host.Time.UnscaledDeltaTime, MAX_STEP);
        Apply();
    }

    private void RememberRest()
    {
        if (restKnown)
            return;
        restPosition = Transform.AnchoredPosition;
        restKnown = true;
    }

    private void Apply()
    {
        group ??= GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        float alpha;
        float rise = 0;
        if (elapsed < IN_SECONDS)
        {
            float t = elapsed / IN_SECONDS;
            float eased = 1 - (1 - t) * (1 - t);
            alpha = eased;
            rise = (1 - eased) * -RISE;
        }
        else if (elapsed < IN_SECONDS + hold)
        {
            alpha = 1;
        }
        else
        {
            float t = Math.Clamp((elapsed - IN_SECONDS - hold) / OUT_SECONDS, 0, 1);
            alpha = 1 - t;
        }
        group.Alpha = alpha;
        Transform.AnchoredPosition = restPosition + new Vector2(0, rise);
    }
}
