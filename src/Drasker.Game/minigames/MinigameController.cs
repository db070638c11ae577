using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Holds the minigame panels and starts a game. A play is taken by the button before the game shows; leaving
/// before the first move hands it back, leaving a running round asks first and then ends the round, paying what
/// was won. Every game ends on its reward panel and then back on the list. Main thread only.
/// </summary>
public sealed class MinigameController : Component
{
    public static MinigameController? Instance { get; private set; }

    /// <summary>The minigames screen as a whole.</summary>
    public GameObject? MinigamesPanel;
    /// <summary>The list of minigame buttons inside it.</summary>
    public GameObject? MinigamesSelectionPanel;
    public GameObject? CatchDraskerGamePanel;
    public GameObject? RouletteGame;
    /// <summary>The game's main panel.</summary>
    public GameObject? Main;
    /// <summary>The games by <see cref="Minigame"/> value; the free slots stay empty.</summary>
    public MinigameBase?[] Minigames = [];
    /// <summary>"Leave the game?" over a running round.</summary>
    public GameObject? leaveDialog;
    /// <summary>Active while a reward panel is up, so Escape waits for the player's tap.</summary>
    public GameObject? rewardGuard;

    private MinigameTicket? ticket;
    private MinigameBase? current;
    private bool started;

    /// <summary>True while the leave dialog is up; the games hold their clocks meanwhile.</summary>
    public bool IsAsking => leaveDialog is { ActiveInHierarchy: true };

    /// <summary>The game shown now, or null while the list is up.</summary>
    public MinigameBase? Current => current;

    internal void Register() => Instance = this;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Hides the list and starts <paramref name="minigame"/>; <paramref name="play"/> is the play its button took.</summary>
    public void PlayGame(Minigame minigame, MinigameTicket? play = null)
    {
        int i = (int)minigame;
        if (i < 0 || i >= Minigames.Length || Minigames[i] == null)
        {
            Log.Error($"{nameof(MinigameController)}: {minigame} has no game; its play is handed back");
            if (play != null) MinigameSchedule.GiveBack(play);
            return;
        }
        GameData.SetPanelsState(new ObjectState(MinigamesSelectionPanel, false));
        ticket = play;
        started = false;
        current = Minigames[i];
        current!.Play();
    }

    /// <summary>The round made its first move: from now on the play is spent.</summary>
    public void MarkStarted() => started = true;

    /// <summary>The round is over and its reward panel comes up.</summary>
    public void BeginReward()
    {
        leaveDialog?.SetActive(false);
        rewardGuard?.SetActive(true);
    }

    /// <summary>The last reward was tapped away: back to the list, whose buttons show the new cooldowns.</summary>
    public void Finish()
    {
        rewardGuard?.SetActive(false);
        Reset();
        Navigator.Instance?.Open(ScreenNames.MINIGAMES);
        MinigamesPanel?.SetActive(true);
        ShowList();
    }

    /// <summary>The roulette stopped on no prize: the play is handed back and the main screen shows.</summary>
    public void Missed()
    {
        if (ticket != null) MinigameSchedule.GiveBack(ticket);
        rewardGuard?.SetActive(false);
        Reset();
        ShowList();
        if (Navigator.Instance is { } navigator) navigator.ShowMain();
        else Main?.SetActive(true);
        GameManager.Alert(Localization.Translate["TID_MINIGAME_NO_PRIZE"]);
    }

    /// <summary>
    /// The back button and Escape: a running round asks first; a game not yet started hands its play back and
    /// shows the list; the list goes back to the main screen.
    /// </summary>
    public void Leave()
    {
        if (rewardGuard is { ActiveSelf: true } || IsAsking)
            return;
        if (current == null)
        {
            Navigator.Instance?.Back();
            return;
        }
        if (current.IsRunning)
        {
            leaveDialog?.SetActive(true);
            leaveDialog?.Transform.SetAsLastSibling();
            return;
        }
        if (!started && ticket != null)
            MinigameSchedule.GiveBack(ticket);
        Reset();
        ShowList();
    }

    /// <summary>The dialog's leave button: the round ends now and pays what was won.</summary>
    public void ConfirmLeave()
    {
        leaveDialog?.SetActive(false);
        current?.EndNow();
    }

    public void CancelLeave() => leaveDialog?.SetActive(false);

    private void ShowList() =>
        GameData.SetPanelsState(new ObjectState(CatchDraskerGamePanel, false), new ObjectState(RouletteGame, false),
            new ObjectState(MinigamesSelectionPanel, true));

    private void Reset()
    {
        current = null;
        ticket = null;
        started = false;
    }
}
