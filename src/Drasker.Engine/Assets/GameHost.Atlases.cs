using Drasker.Engine.Assets;

namespace Drasker.Engine;

public sealed partial class GameHost
{
    /// <summary>Where atlas requests by tag go; the game's atlas loader registers itself while it is enabled.</summary>
    public AtlasRequests AtlasRequests { get; } = new();
}
