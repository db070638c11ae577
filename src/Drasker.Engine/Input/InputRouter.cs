namespace Drasker.Engine;

/// <summary>Turns the frame's device input into pointer and key events for the topmost object that takes them.</summary>
public sealed partial class InputRouter(GameHost host)
{
    public GameHost Host { get; } = host;

    public void Process(InputState input) { }
}
