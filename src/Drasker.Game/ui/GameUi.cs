using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// What the interface builder made, handed to every other subsystem's builder: the canvas, the main panel and
/// its slots, the shared managers, and the lists of counter labels the start-up wires to the change events.
/// Builders add their screens under <see cref="Canvas"/> and register them with <see cref="Navigator"/>.
/// </summary>
public sealed class GameUi
{
    public required GameHost Host { get; init; }
    /// <summary>The start-up's manager; builders assign the references it needs (name panel, drasker card…).</summary>
    public required GameManager Manager { get; init; }
    public required GameObject Canvas { get; init; }
    public required GameObject MainPanel { get; init; }
    public required GameObject Header { get; init; }
    /// <summary>"Canvas/MainPanel/BoxButtons": the row the four box buttons go in.</summary>
    public required GameObject BoxButtons { get; init; }
    /// <summary>"Canvas/MainPanel/MainDrasker": where the main drasker's card goes.</summary>
    public required GameObject MainDrasker { get; init; }
    public required GameObject Avatar { get; init; }
    public required GameObject Nickname { get; init; }
    public required Navigator Navigator { get; init; }
    public required BackgroundController Background { get; init; }
    public required AudioManager Audio { get; init; }
    public required LoadingPanel LoadingPanel { get; init; }
    public required GameObject Overlay { get; init; }
    public required Label LevelLabel { get; init; }

    /// <summary>Every label that shows the coin count; screens with a coin counter add theirs before the scene wakes.</summary>
    public List<Label> CoinLabels { get; } = new();
    /// <summary>Every label that shows the gem count.</summary>
    public List<Label> GemLabels { get; } = new();
}
