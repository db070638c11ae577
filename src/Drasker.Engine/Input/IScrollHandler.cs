namespace Drasker.Engine;

/// <summary>Called with the wheel movement on the object under the pointer.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData data);
}
