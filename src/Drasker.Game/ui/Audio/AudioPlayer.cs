using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Names a sound for whoever reads it; it plays nothing itself.</summary>
public sealed class AudioPlayer : Component
{
    public string soundKey = "";
}
