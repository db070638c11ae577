namespace Drasker.Engine;

/// <summary>Called once when a press moves past the drag threshold.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData data);
}
