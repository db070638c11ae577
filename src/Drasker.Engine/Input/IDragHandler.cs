namespace Drasker.Engine;

/// <summary>Called every frame the pointer moves while dragging. Implementing it makes the object draggable.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData data);
}
