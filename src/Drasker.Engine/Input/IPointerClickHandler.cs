namespace Drasker.Engine;

/// <summary>Called when the pointer goes down and up on the same object without turning into a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData data);
}
