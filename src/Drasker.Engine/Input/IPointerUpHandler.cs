namespace Drasker.Engine;

/// <summary>Called on the object that got the down event when the pointer goes up, wherever it is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData data);
}
