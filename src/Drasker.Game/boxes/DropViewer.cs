using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Base of the drop panels. Whenever a panel is enabled its button refuses taps for <see cref="delay"/>
/// seconds of game time, so a quick double tap cannot skip a reveal. A tap first hides the panel (wired by
/// the builder), then runs the other handlers.
/// </summary>
public abstract class DropViewer : Component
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

    /// <summary>The panel's own button, found once on first use.</summary>
    public Button? Button => _button ??= GameObject.GetComponent<Button>();

    /// <summary>Shows the panel for <paramref name="drop"/> of <paramref name="box"/> and applies the drop.</summary>
    public virtual void Initialize(Box box, Drop drop)
    {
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
        StopRoutine(unlock);
        unlock = StartRoutine(Unlock(button));
    }

    private IEnumerator Unlock(Button button)
    {
        yield return new WaitForSeconds(delay);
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
