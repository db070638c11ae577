/*
 * Starts the built game as a child process with no X server and checks its exit code, its output
 * and the files it leaves. Runs that end by themselves go through GameProcess.Run, while the
 * signal tests take a live process from StartHeadless and stop it with Kill. The expected codes
 * are 0 for a normal quit, 1 for a script step that fails, 2 for no display and 64 for an unknown
 * option or an unparsable script. xUnit builds a new instance for each test case, so each case has
 * its own _home.
 */
using System.Runtime.InteropServices;

namespace Drasker.EndToEnd.Tests;

/// <summary>The built game started as a user would, without a window.</summary>
public sealed partial class CommandLineTests : IDisposable
{
    private readonly TempHome _home = new();

    [Theory]
    [InlineData(null)]
    [InlineData(":4711")] // set, but no X server there
    public void Without_a_display_the_window_refuses_with_one_line_and_code_2(string? display)
    {
        var run = GameProcess.Run(_home, display: null, ["--frames", "5"], new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null });
        Assert.True(run.ExitCode == 2, run.ToString());
        // Other lines may appear on stderr, but exactly one may start with this prefix.
        var line = Assert.Single(run.Stderr.Split('\n', StringSplitOptions.RemoveEmptyEntries), l => l.StartsWith("drasker:", StringComparison.Ordinal));
        Assert.Contains("display", line);
        // Stack trace lines in .NET start with this text, so the refusal must come without an
        // exception trace.
        Assert.DoesNotContain("   at ", run.Output);
    }

    [Fact]
    public void An_unknown_flag_prints_the_usage()
    {
        var run = GameProcess.Run(_home, display: null, ["--headless", "--turbo"]);
        Assert.True(run.ExitCode == 64, run.ToString());
        Assert.Contains("unknown option '--turbo'", run.Stderr);
        Assert.Contains("usage: drasker", run.Stderr);
    }

    [Fact]
    public void Headless_frames_run_and_the_log_reaches_the_data_folder()
    {
        var run = GameProcess.Run(_home, display: null, ["--headless", "--frames", "30"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Quit after 30 frames", run.Stdout);
        var log = File.ReadAllText(_home.LogFile);
        Assert.Contains("First frame drawn", log);
        Assert.Contains("Quit after 30 frames", log);
    }

    [Fact]
    public void A_script_naming_a_missing_object_fails_with_its_line()
    {
        var script = _home.WriteScript("frames 2", "# the next line is wrong", "click Nowhere/Button", "quit");
        var run = GameProcess.Run(_home, display: null, ["--headless", "--demo", "--script", script, "--frames", "600"]);
        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains($"{Path.GetFileName(script)}:3: click: no object at 'Nowhere/Button'", run.Stderr);
    }

    [Fact]
    public void A_headless_script_presses_buttons_types_keys_and_reads_labels()
    {
        var script = _home.WriteScript(
            "wait 0.25",
            "click Demo/Buttons/Count",
            "click Demo/Buttons/Count",
            "expect-label Demo/Buttons/Clicks Clicks: 2",
            "expect-active Demo/Languages/Line1",
            "key Escape",
            "quit");
        var run = GameProcess.Run(_home, display: null, ["--headless", "--demo", "--script", script, "--frames", "600"]);
        Assert.True(run.ExitCode == 0, run.ToString());
        // Reaching the frame limit also exits with 0, so this check is what proves that the
        // script's own quit ended the run.
        Assert.DoesNotContain("Quit after 600 frames", run.Stdout);
    }

    [Fact]
    public void A_script_that_cannot_be_parsed_is_refused_before_the_game_starts()
    {
        var script = _home.WriteScript("frames 2", "fly away");
        var run = GameProcess.Run(_home, display: null, ["--headless", "--script", script]);
        // Code 64, not 1: the script is rejected while it is being read, so its valid first line
        // never runs.
        Assert.True(run.ExitCode == 64, run.ToString());
        Assert.Contains(":2: unknown command 'fly'", run.Stderr);
        Assert.DoesNotContain("First frame drawn", run.Stdout);
    }

    [Theory]
    [InlineData(15)] // SIGTERM
    [InlineData(2)] // SIGINT, as Ctrl+C
    public void A_signal_quits_through_the_normal_path(int signal)
    {
        using var game = StartHeadless();
        Assert.Equal(0, Kill(game.Id, signal));
        var run = game.WaitForExit(TimeSpan.FromSeconds(30));
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Quitting on", run.Stdout);
        Assert.Contains("Quit after", run.Stdout);
    }

    [Fact]
    public void SIGTERM_saves_the_game_on_the_way_out()
    {
        var save = Path.Combine(_home.PersistentData, "save.json");
        using var game = StartHeadless();
        // Gives the running game 300 ms in which a premature save would show up.
        Thread.Sleep(300);
        Assert.False(File.Exists(save), "the save is written when the game quits, not before");

        Assert.Equal(0, Kill(game.Id, 15));
        var run = game.WaitForExit(TimeSpan.FromSeconds(30));

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.True(File.Exists(save), $"no save after SIGTERM\n{run}");
    }

    /// <summary>The game without a window, once it has drawn its first frame.</summary>
    private GameProcess StartHeadless()
    {
        // No frame limit is given, so the game runs until a signal ends it.
        var game = GameProcess.Start(_home, display: null, ["--headless"]);
        if (game.WaitForOutput("First frame drawn", TimeSpan.FromSeconds(30))) return game;
        // The output is read before Dispose, and the game is disposed here because the caller
        // never receives it when this throws.
        var output = game.OutputSoFar;
        game.Dispose();
        throw new TimeoutException($"no first frame within 30 s:\n{output}");
    }

    /// <summary>
    /// The generated import needs both this method and the class to be partial. kill returns 0 when
    /// the signal was sent, which the tests assert before they wait.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);

    public void Dispose() => _home.Dispose();
}
