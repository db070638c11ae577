using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Base of the drop panels. Whenever a panel is enabled its button refuses taps for <see cref="delay"/>
/// seconds of game time, so a quick double tap cannot skip a reveal.
/// </summary>
public abstract class DropViewer : Component
{
    /// <summary>Seconds before the panel takes a tap.</summary>
    public float delay = 0.6f;

    private Button? _button;
    private Routine? unlock;

    /// <summary>The panel's own button, found once on first use.</summary>
    public Button? Button => _button ??= GameObject.GetComponent<Button>();

    /// <summary>Shows the panel for <paramref name="drop"/> of <paramref name="box"/> and applies the drop.</summary>
    public virtual void Initialize(Box box, Drop drop)
    {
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
    }

    /// <summary>Runs <paramref name="action"/> on the next tap only, then stops listening (the stand-alone use).</summary>
    protected void RunOnNextTap(Action? action)
    {
        var button = Button;
        if (action == null || button == null)
            return;
        void Once()
        {
            button.OnClick.RemoveListener(Once);
            Close();
            action();
        }
        button.OnClick.AddListener(Once);
    }

    /// <summary>Ends a stand-alone use; panels that hide themselves do it here.</summary>
    public virtual void Close()
    {
    }
}
