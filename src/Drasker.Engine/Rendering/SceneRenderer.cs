namespace Drasker.Engine;

/// <summary>Walks the active tree in sibling order and fills the draw list in screen pixels.</summary>
public sealed partial class SceneRenderer(GameHost host)
{
    public GameHost Host { get; } = host;

    public void Build(DrawList list) { }
}
