namespace Drasker.Game.History;

/// <summary>The groups of drops the luck chart follows.</summary>
public static class DropKinds
{
    public static bool IsNewDrasker(DropQueueElements kind) => kind is >= DropQueueElements.RareDrasker and <= DropQueueElements.Chromatic;

    public static bool IsAbility(DropQueueElements kind) => kind is DropQueueElements.Gadget or DropQueueElements.StarPower;
}
