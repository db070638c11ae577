using System.Diagnostics;
using System.Runtime.InteropServices;
using Drasker.App.Demo;
using Drasker.App.Scripting;
using Drasker.Engine;
using Drasker.Engine.Raylib;

namespace Drasker.App;

/// <summary>Reads the command line and the settings, opens the backend and runs the frame loop until quit.</summary>
public static class Launcher
{
    public const string FontPathsKey = "FontPaths";

    public static int Run(string[] args)
    {
        AppOptions options;
        try { options = AppOptions.Parse(args); }
        catch (ArgumentException e)
        {
            Console.Error.WriteLine($"drasker: {e.Message}");
            Console.Error.WriteLine(AppOptions.Usage);
            return ExitCodes.USAGE;
        }
        if (options.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            return ExitCodes.OK;
        }

        var startup = new StartupTimes();
        using var sinks = new LogSinks();
        var settings = AppSettings.Load();
        var folders = AppFolders.Resolve(settings);
        sinks.OpenFile(folders.PersistentDataPath);
        Log.Info($"Drasker Boxes starting ({(options.Headless ? "headless" : "window")}, {(options.Demo ? "demo" : "game")}); data in '{folders.PersistentDataPath}'");

        ScriptRunner? script = null;
        if (options.Script != null)
        {
            try { script = ScriptRunner.Load(options.Script); }
            catch (Exception e) when (e is ScriptException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"drasker: {e.Message}");
                return ExitCodes.USAGE;
            }
        }

        IBackend backend;
        RaylibBackend? window = null;
        var placementFile = KeepsPlacement(options) ? Path.Combine(folders.PersistentDataPath, WindowPlacement.FILE_NAME) : null;
        if (options.Headless) backend = new HeadlessBackend(options.Width, options.Height);
        else
        {
            try
            {
                var fonts = AppSettings.List(settings, FontPathsKey);
                var (width, height, minWidth, minHeight) = WindowSize(options);
                backend = window = RaylibBackend.Open(new WindowOptions
                {
                    Width = width,
                    Height = height,
                    MinWidth = minWidth,
                    MinHeight = minHeight,
                    Hidden = options.Hidden,
                    FontPaths = fonts.Count > 0 ? fonts : WindowOptions.DefaultFontPaths,
                    Placement = placementFile == null ? null : StartPlacement(WindowPlacement.Load(placementFile), options, width, height),
                });
            }
            catch (DisplayUnavailableException e)
            {
                Console.Error.WriteLine($"drasker: cannot open the window: {e.Message}");
                return ExitCodes.NO_DISPLAY;
            }
        }
        startup.Mark("window");
        if (script != null) backend = ScriptedBackend.Over(backend, script);

        // A fixed "RandomSeed" makes a scripted run draw the same numbers every time (end-to-end tests); play leaves it unset.
        var random = int.TryParse(settings["RandomSeed"], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var seed)
            ? new SeededRandom(seed) : null;
        using var host = new GameHost(backend, new HostOptions { Settings = settings, Folders = folders, Random = random });
        script?.Attach(host);
        host.SceneBuilder = options.Demo ? DemoScene.Build : Drasker.Game.GameScene.Build;

        int code = Loop(host, options, backend, startup);
        if (window != null && placementFile != null) window.Placement.Save(placementFile);
        if (script?.Failure != null)
        {
            Console.Error.WriteLine($"drasker: {script.Failure}");
            if (code == ExitCodes.OK) code = ExitCodes.SCRIPT_FAILED;
        }
        return code;
    }

    /// <summary>Below this the game's smallest texts (the colour chips, "watch a video") no longer read; the demo may go smaller.</summary>
    public const int GAME_MIN_WIDTH = 1024, GAME_MIN_HEIGHT = 600;

    /// <summary>The window's size and the smallest the player may make it; a game window asked smaller opens at the smallest, saying so.</summary>
    public static (int Width, int Height, int MinWidth, int MinHeight) WindowSize(AppOptions options)
    {
        if (options.Demo)
            return (options.Width, options.Height, 320, 180);
        int width = Math.Max(options.Width, GAME_MIN_WIDTH), height = Math.Max(options.Height, GAME_MIN_HEIGHT);
        if (width != options.Width || height != options.Height)
            Log.Warning($"The window of {options.Width}x{options.Height} is below the game's smallest readable size; it opens at {width}x{height}");
        return (width, height, GAME_MIN_WIDTH, GAME_MIN_HEIGHT);
    }

    /// <summary>The game's visible window comes back as the player left it; a hidden one (tests, benchmarks) and the demo neither read nor write the file.</summary>
    public static bool KeepsPlacement(AppOptions options) => !options.Headless && !options.Hidden && !options.Demo;

    /// <summary>
    /// Where the window opens: as it was at the end of the last run, except that a size on the command line wins
    /// (and opens a window of that size, not fullscreen). Null: nothing saved, raylib's default place.
    /// </summary>
    public static WindowPlacement? StartPlacement(WindowPlacement? saved, AppOptions options, int width, int height)
    {
        if (saved == null) return null;
        if (options.SizeGiven) return saved with { Width = width, Height = height, Fullscreen = false };
        return saved with { Width = Math.Max(saved.Width, GAME_MIN_WIDTH), Height = Math.Max(saved.Height, GAME_MIN_HEIGHT) };
    }

    private static int Loop(GameHost host, AppOptions options, IBackend backend, StartupTimes startup)
    {
        // Both signals share this count, so Ctrl+C followed by SIGTERM counts as a second request.
        // Handlers run off the main thread, hence the interlocked increment.
        int signals = 0;
        void OnSignal(PosixSignalContext ctx)
        {
            // The first Ctrl+C or SIGTERM quits through the normal path so the save on quit runs; a second one kills.
            if (Interlocked.Increment(ref signals) > 1) return;
            ctx.Cancel = true;
            Log.Info($"Quitting on {ctx.Signal}");
            host.Quit();
        }
        using var sigint = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var sigterm = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);

        // A headless run without a frame limit would otherwise spin a core. With a limit it goes
        // as fast as it can.
        bool pace = options.Headless && options.Frames == null;
        var clock = Stopwatch.StartNew();
        var stats = new FrameStats();
        int code = ExitCodes.OK;
        try
        {
            host.Start();
            startup.Mark("scene");
            while (!host.IsQuitting && (options.Frames == null || stats.Frames < options.Frames))
            {
                var frameStart = clock.Elapsed;
                host.Frame();
                stats.FrameDone(clock.Elapsed);
                if (stats.Frames == 1)
                {
                    startup.Mark("first frame");
                    Log.Info(startup.ToString());
                }
                if (pace)
                {
                    // A frame that took 4 ms sleeps for about 12.7 ms. One that overran gives a
                    // negative rest and no sleep, and the lost time is not made up.
                    var left = TimeSpan.FromSeconds(1.0 / 60) - (clock.Elapsed - frameStart);
                    if (left > TimeSpan.Zero) Thread.Sleep(left);
                }
            }
            // Taken after the last frame and inside the try, so a crash in the loop skips it and
            // an exception here counts as a crash.
            if (options.Screenshot != null) Screenshot(backend, options.Screenshot);
        }
        catch (Exception e)
        {
            Log.Error($"The frame loop stopped after {stats.Frames} frames: {e}");
            code = ExitCodes.CRASHED;
        }
        // Placed after the catch so that the quit handlers, including the save on quit, also run
        // when the loop has crashed.
        host.RaiseQuitting();
        Log.Info($"Quit after {stats}");
        return code;
    }

    private static void Screenshot(IBackend backend, string path)
    {
        // A failed screenshot is only logged and leaves the exit code alone. Headless runs,
        // wrapped by a script or not, get a warning rather than an error.
        if (backend.SaveScreenshot(path)) Log.Info($"Screenshot written to '{Path.GetFullPath(path)}'");
        else if (backend is HeadlessBackend || backend is ScriptedBackend { Inner: HeadlessBackend })
            Log.Warning($"No screenshot '{path}': the headless backend draws nothing");
        else Log.Error($"Screenshot '{path}' could not be written");
    }
}
