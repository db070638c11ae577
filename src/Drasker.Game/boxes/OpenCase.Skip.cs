using Drasker.Engine;

namespace Drasker.Game;

public partial class OpenCase
{
    /// <summary>True while the result screen of the opening is on screen.</summary>
    public bool IsShowingResult => IsOpening && resultPanel?.result is { ActiveInHierarchy: true };

    /// <summary>
    /// A tap on whatever the opening screen shows on top (Space and Enter come here): the box opens or hurries,
    /// a drop's entrance completes, a drop that has entered gives way to the next. The result screen is left to
    /// its close button.
    /// </summary>
    public void Tap()
    {
        if (!IsOpening || IsShowingResult)
            return;
        if (currentDrop != null && PanelFor(currentDrop.DropQueueElement) is { } panel && panel.GameObject.ActiveInHierarchy)
            panel.Tap();
        else if (boxPanel is { } box && box.GameObject.ActiveInHierarchy)
            box.Tap();
    }

    /// <summary>
    /// Shows the result screen at once: every drop not shown yet is settled (credited, unless a save did it
    /// already) and listed, exactly as if each had been tapped through. Nothing happens outside an opening or
    /// once the result is on screen.
    /// </summary>
    public void SkipToResult()
    {
        if (!IsOpening || IsShowingResult)
            return;
        if (boxPanel is { } box && box.GameObject.ActiveSelf)
            box.Close();
        if (currentDrop != null)
            PanelFor(currentDrop.DropQueueElement)?.GameObject.SetActive(false);
        int listed = 0;
        while (dropQueue.Count > 0)
        {
            var next = dropQueue.Dequeue();
            var panel = PanelFor(next.DropQueueElement);
            if (panel == null)
            {
                Log.Error($"{nameof(SkipToResult)}: no panel lists {next.DropQueueElement}; the drop is skipped");
                continue;
            }
            var outcome = Settle(next);
            if (outcome.GaveNothing)
                continue;
            panel.AddResult(next, outcome);
            listed++;
        }
        Log.Info($"{nameof(OpenCase)}: skipped to the result, {listed} drops not shown");
        ShowResult();
    }
}
