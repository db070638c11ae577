namespace Drasker.App;

public static class ExitCodes
{
    public const int OK = 0;
    /// <summary>An input script failed (a missing path or a wrong expectation).</summary>
    public const int SCRIPT_FAILED = 1;
    /// <summary>No display to open the window on.</summary>
    public const int NO_DISPLAY = 2;
    /// <summary>The frame loop itself broke; the quit handlers still ran.</summary>
    public const int CRASHED = 70;
    public const int USAGE = 64;
}
