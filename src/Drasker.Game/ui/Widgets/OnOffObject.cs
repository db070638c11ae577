using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Two objects of which exactly one is shown: <see cref="On"/> for true, <see cref="Off"/> for false.</summary>
public sealed class OnOffObject
{
    public GameObject? On;
    public GameObject? Off;

    public OnOffObject() { }

    public OnOffObject(GameObject on, GameObject off)
    {
        On = on;
        Off = off;
    }

    public void SetState(bool state)
    {
        On?.SetActive(state);
        Off?.SetActive(!state);
    }
}
