using Drasker.Engine;

namespace Drasker.Engine.Raylib;

/// <summary>How the desktop window opens.</summary>
public sealed class WindowOptions
{
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public string Title { get; init; } = "Drasker Boxes";
    /// <summary>Opens the window unmapped (end-to-end tests and benchmarks).</summary>
    public bool Hidden { get; init; }
    public int TargetFrameRate { get; init; } = 60;
    /// <summary>The smallest size the player can shrink the window to.</summary>
    public int MinWidth { get; init; } = 320;
    public int MinHeight { get; init; } = 180;
    /// <summary>TrueType fonts to try in order; the first that loads draws every text.</summary>
    public IReadOnlyList<string> FontPaths { get; init; } = DefaultFontPaths;
    /// <summary>Where the window was at the end of the last run: it opens there (fitted to the monitors of now).</summary>
    public WindowPlacement? Placement { get; init; }

    public static readonly IReadOnlyList<string> DefaultFontPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
    ];
}
