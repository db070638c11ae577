namespace Drasker.Engine;

/// <summary>Called on the would-be drag target when a press starts (a scroll view stops gliding here).</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData data);
}
