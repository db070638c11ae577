using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A screen object and the visibility it should get.</summary>
public sealed class ObjectState
{
    public readonly GameObject? obj;
    public readonly bool state;

    public ObjectState(GameObject? obj, bool state)
    {
        this.obj = obj;
        this.state = state;
    }
}
