using Drasker.Engine;

namespace Drasker.Game;

public partial class OpenCase
{
    /// <summary>Colour of the remaining-items counter for main drops.</summary>
    public static readonly Color MainCounterColor = Color.FromFloats(1, 0, 0, 1);
    /// <summary>Colour of the remaining-items counter for the bonus drop.</summary>
    public static readonly Color BonusCounterColor = Color.Yellow;

    /// <summary>
    /// Shows the next drop on its panel, or the result screen once the queue is empty. Called by the box
    /// model's animation and by each tap on a drop panel. The drop is settled (credited) here unless a save
    /// did it first; one that finds no candidate any more (the collection changed under the opening) is skipped.
    /// </summary>
    public void NextItem()
    {
        while (true)
        {
            if (dropQueue.Count == 0)
            {
                ShowResult();
                return;
            }
            var next = dropQueue.Dequeue();
            var panel = PanelFor(next.DropQueueElement);
            if (panel == null)
            {
                Log.Error($"{nameof(NextItem)}: no panel shows {next.DropQueueElement}; the drop is skipped");
                continue;
            }
            if (Settle(next).GaveNothing)
                continue;
            currentDrop = next;
            Log.Info($"{nameof(OpenCase)}: showing {next}");
            panel.Initialize(box!, next);
            if (leftItemsIcon != null)
                leftItemsIcon.Color = next.DropType == DropType.Main ? MainCounterColor : BonusCounterColor;
            if (leftItemsText != null)
                leftItemsText.Text = RemainingOfType(next.DropType).ToString(System.Globalization.CultureInfo.InvariantCulture);
            return;
        }
    }

    /// <summary>Drops still queued with the same type as the one on screen (that one not counted).</summary>
    public int RemainingOfType(DropType type)
    {
        int count = 0;
        foreach (var queued in dropQueue)
        {
            if (queued.DropType == type)
                count++;
        }
        return count;
    }

    /// <summary>Shows or hides the remaining-items counter.</summary>
    public void SetResultPanel(bool state) => leftItems?.SetActive(state);

    /// <summary>
    /// The result screen's close button. The tap handlers go first, so a close action that opens the next
    /// box keeps the handlers that opening registers; a reward that waited for this box opens next.
    /// </summary>
    public void CloseBox()
    {
        if (!IsOpening)
            return;
        UnregisterNextItem();
        IsOpening = false;
        var closing = onBoxClosed;
        RunGuarded(closing, "the close action");
        if (!IsOpening && deferred.Count > 0)
        {
            var (nextBox, nextAction) = deferred.Dequeue();
            Open(nextBox, nextAction);
        }
    }

    /// <summary>The end of every opening, tapped through or skipped: the result screen with every drop it gave.</summary>
    private void ShowResult()
    {
        currentDrop = null;
        resultPanel?.Initialize();
    }

    private DropViewer? PanelFor(DropQueueElements category)
    {
        int index = (int)category;
        return index >= 0 && index < drop.Length ? drop[index] : null;
    }

    /// <summary>Registers <see cref="NextItem"/> once per panel: on the first entry and every entry that differs from the one before.</summary>
    private void RegisterNextItem()
    {
        for (int i = 0; i < drop.Length; i++)
        {
            var viewer = drop[i];
            if (viewer == null || (i > 0 && ReferenceEquals(viewer, drop[i - 1])))
                continue;
            viewer.Button?.OnClick.AddListener(NextItem);
        }
    }

    private void UnregisterNextItem()
    {
        foreach (var viewer in drop)
            viewer?.Button?.OnClick.RemoveListener(NextItem);
    }
}
