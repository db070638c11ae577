namespace Drasker.Game;

public static partial class GameData
{
    /// <summary>Shows or hides each object in array order; a missing object is skipped.</summary>
    public static void SetPanelsState(params ObjectState[] objects)
    {
        foreach (var o in objects)
            o.obj?.SetActive(o.state);
    }
}
