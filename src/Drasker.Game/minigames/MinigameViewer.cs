using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// One minigame button: locked with the time left while its cooldown runs, "Play!" when it is over, and open with
/// the free plays left while a trophy road grant is unspent. Refreshed at once and every second while shown.
/// </summary>
public sealed class MinigameViewer : Component
{
    public Minigame game;
    public int cooldownMinutes;
    public Label? timer;
    public GameObject? lockPanel;
    /// <summary>The badge with the count of free plays.</summary>
    public GameObject? freeBadge;
    public Label? freeCount;
    private Button? button;
    private Routine? countdown;

    protected override void Awake()
    {
        button = GameObject.GetComponent<Button>();
        button?.OnClick.AddListener(TryToPlay);
    }

    protected override void OnEnable() => countdown = StartRoutine(Countdown());

    protected override void OnDisable() => StopRoutine(countdown);

    private IEnumerator Countdown()
    {
        while (true)
        {
            Refresh();
            yield return new WaitForSecondsRealtime(1);
        }
    }

    /// <summary>Shows the cooldown of <see cref="game"/> as it stands now.</summary>
    public void Refresh()
    {
        var now = Host.Clock.Now;
        MinigameSchedule.Clamp(game, cooldownMinutes, now);
        var cooldown = MinigameSchedule.Cooldown(game);
        int free = MinigameSchedule.FreePlays(game);
        bool locked = cooldown > now;
        if (freeBadge != null)
            freeBadge.SetActive(free > 0);
        if (freeCount != null)
            freeCount.Text = "x" + free.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (locked && free > 0)
            SetCaption(Localization.Translate["TID_MINIGAME_FREE_PLAY"], false);
        else if (locked)
            SetCaption(MinigameSchedule.Caption(cooldown - now), true);
        else
            SetCaption(Localization.Translate["TID_EVENT_LIST_DRASK"], false);
    }

    /// <summary>The caption's width on the free button, and beside the lock (the button is 440 wide, the lock ends at 128).</summary>
    public const float FREE_WIDTH = 400, LOCKED_WIDTH = 280, LOCKED_SHIFT = 62;

    private void SetCaption(string text, bool isLocked)
    {
        if (timer != null)
        {
            timer.Text = text;
            // clear of the lock on the button's left: the countdown gets the room right of it, and shrinks to fit there
            timer.Transform.SizeDelta = timer.Transform.SizeDelta with { X = isLocked ? LOCKED_WIDTH : FREE_WIDTH };
            timer.Transform.AnchoredPosition = new System.Numerics.Vector2(isLocked ? LOCKED_SHIFT : 0, 0);
        }
        lockPanel?.SetActive(isLocked);
        if (button != null)
            button.Interactable = !isLocked;
    }

    /// <summary>The button's click: takes the play (cooldown or free play) and starts the game.</summary>
    public void TryToPlay()
    {
        var play = MinigameSchedule.TakePlay(game, cooldownMinutes, Host.Clock.Now);
        if (play == null)
        {
            Refresh();
            return;
        }
        MinigameController.Instance?.PlayGame(game, play);
        Refresh();
    }
}
