namespace Drasker.Game;

/// <summary>One queued drop of a box opening; never changed once made.</summary>
public sealed class Drop
{
    public readonly DropType DropType;
    public readonly DropQueueElements DropQueueElement;

    public Drop(DropType dropType, DropQueueElements dropQueueElement)
    {
        DropType = dropType;
        DropQueueElement = dropQueueElement;
    }

    public override string ToString() => $"{DropType} {DropQueueElement}";
}
