using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Base of the drop panels. Whenever a panel is enabled it plays its entrance, and its button refuses taps for
/// <see cref="delay"/> seconds of game time, so a quick double tap cannot skip a reveal: a tap during the
/// entrance completes it instead, and the next tap moves on. A tap on the ready panel first hides it (wired by
/// the builder), then runs the other handlers.
/// </summary>
public abstract class DropViewer : Component, IPointerClickHandler
{
    /// <summary>Seconds before the panel takes a tap.</summary>
    public float delay = 0.6f;
    /// <summary>The card's entrance, restarted each time the panel shows a drop.</summary>
    public PopIn? entrance;
    /// <summary>"Tap to continue", shown once the panel takes taps.</summary>
    public Label? tapHint;

    private Button? _button;
    private Routine? unlock;
    private Action? pendingTap;
    // the frame the entrance began: the pointer's tap that showed the panel (the point card shows its next drop
    // within the tap that hid it) reaches this panel's click handler too, and must not also complete the entrance
    private long enteredAt = -1;

    /// <summary>The panel's own button, found once on first use.</summary>
    public Button? Button => _button ??= GameObject.GetComponent<Button>();

    /// <summary>True from the panel's showing until its entrance is over and it takes taps.</summary>
    public bool IsEntering { get; private set; }

    /// <summary>Shows the panel for <paramref name="drop"/> of <paramref name="box"/> and applies the drop.</summary>
    public virtual void Initialize(Box box, Drop drop)
    {
    }

    /// <summary>Adds the result screen's entry of a settled drop this panel shows (also for a drop skipped past).</summary>
    public virtual void AddResult(Drop drop, DropOutcome outcome)
    {
    }

    /// <summary>
    /// A tap on the panel (pointer, Space or Enter): completes an entrance that is still playing, otherwise
    /// presses the panel's button as the pointer would.
    /// </summary>
    public void Tap()
    {
        if (IsEntering)
            CompleteEntrance();
        else if (Button is { } button && button.IsInteractable())
            button.Press();
    }

    /// <summary>
    /// Ends the entrance at once: the card at its place, the panel's own reveal done. The panel takes taps from
    /// the next frame, so the tap that got here never also moves on (it unlocks at the end of this frame: a
    /// routine waiting a plain frame would step only after the next frame's updates, too late for a key pressed
    /// then).
    /// </summary>
    public void CompleteEntrance()
    {
        if (!IsEntering)
            return;
        entrance?.Finish();
        FinishEntrance();
        StopRoutine(unlock);
        if (Button is { } button)
            unlock = StartRoutine(UnlockAfter(button, new WaitForEndOfFrame()));
    }

    /// <summary>What a panel's entrance has beyond the card's pop-in (a filling bar, a reveal), brought to its end.</summary>
    protected virtual void FinishEntrance()
    {
    }

    // while the button still refuses taps, the pointer's tap reaches the panel here
    void IPointerClickHandler.OnPointerClick(PointerEventData data)
    {
        if (IsEntering && Host.Time.FrameCount != enteredAt)
            CompleteEntrance();
    }

    /// <summary>Shows the panel and replays its entrance.</summary>
    protected void Show()
    {
        OpenCase.BringToFront();
        GameObject.SetActive(true);
        entrance?.Restart();
        if (tapHint != null)
        {
            tapHint.Text = BoxText.T("TID_TAP_TO_CONTINUE");
            tapHint.GameObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        var button = Button;
        if (button == null)
            return;
        button.Interactable = false;
        IsEntering = true;
        enteredAt = Host.Time.FrameCount;
        StopRoutine(unlock);
        unlock = StartRoutine(UnlockAfter(button, new WaitForSeconds(delay)));
    }

    /// <summary>Makes the panel take taps after <paramref name="wait"/>.</summary>
    private IEnumerator UnlockAfter(Button button, object? wait)
    {
        yield return wait;
        IsEntering = false;
        button.Interactable = true;
        tapHint?.GameObject.SetActive(true);
    }

    /// <summary>
    /// The stand-alone use: the next tap runs <paramref name="action"/> once, then the panel stops listening.
    /// An empty action registers nothing; a new use replaces a tap handler that never ran.
    /// </summary>
    protected void RunOnNextTap(Action? action)
    {
        var button = Button;
        if (button == null)
            return;
        if (pendingTap != null)
            button.OnClick.RemoveListener(pendingTap);
        pendingTap = null;
        if (action == null)
            return;
        void Once()
        {
            button.OnClick.RemoveListener(Once);
            pendingTap = null;
            Close();
            action();
        }
        pendingTap = Once;
        button.OnClick.AddListener(Once);
    }

    /// <summary>Ends a stand-alone use; panels that hide themselves do it here.</summary>
    public virtual void Close()
    {
    }

    /// <summary>Hides the remaining-items counter when no box is being opened (the stand-alone use has none).</summary>
    protected static void HideCounterOutsideOpening()
    {
        if (OpenCase.Instance is { IsOpening: false } open)
            open.SetResultPanel(false);
    }
}
