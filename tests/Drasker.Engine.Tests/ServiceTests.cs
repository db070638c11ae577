/*
 * Checks the services around the scene: opening web addresses, detecting the language,
 * preferences, file logs, audio, the thread dispatcher and the seeded random generator. The tests
 * that need files work in a temporary folder of their own and delete it in a finally block, and
 * those that need a host drive it with HeadlessDriver. Log is shared by the whole process, so log
 * tests look for particular lines and do not count on being the only writer.
 */
namespace Drasker.Engine.Tests;

public class ServiceTests
{
    /// <summary>
    /// Being absolute is not enough: the file and javascript addresses have a scheme too, and on
    /// Unix .NET reads a rooted path as a file address. A space in the host or a line break also
    /// leads to refusal, as does empty text.
    /// </summary>
    [Theory]
    [InlineData("https://store.example.com/app?id=1", true)]
    [InlineData("http://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("example.com", false)]
    [InlineData("https://exa mple.com", false)]
    [InlineData("https://example.com/\nrm", false)]
    [InlineData("", false)]
    public void Only_absolute_web_addresses_are_opened(string url, bool opens)
    {
        using var log = Log.Capture();
        var opener = new RecordingUrlOpener();
        Assert.Equal(opens, opener.Open(url));
        Assert.Equal(opens ? 1 : 0, opener.Opened.Count);
        // Each refusal has to leave a line in the log, and an accepted address must not.
        Assert.Equal(!opens, log.Contains("Refused"));
    }

    [Fact]
    public void The_desktop_opener_passes_the_address_as_one_argument_without_a_shell()
    {
        var dir = Directory.CreateTempSubdirectory("drasker-open").FullName;
        try
        {
            var script = Path.Combine(dir, "opener.sh");
            var output = Path.Combine(dir, "args.txt");
            // The script writes down how many arguments it got and then the first one, so the test
            // can see whether the address arrived whole.
            File.WriteAllText(script, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$1\" > '{output}'\n");
            // The script cannot be started on Unix without the execute bit, and setting a Unix
            // mode is not supported on Windows.
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var url = "https://example.com/?q=$(touch%20pwned)&x=;ls";
            Assert.True(new DesktopUrlOpener(script).Open(url));
            // The script is a separate process, so its output is polled for up to ten seconds
            // instead of being expected at once.
            var until = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists(output) && DateTime.UtcNow < until) Thread.Sleep(10);
            // The shell creates the output file before printf fills it, so its mere existence does
            // not mean that the lines are there.
            Thread.Sleep(50);
            var lines = File.ReadAllLines(output);
            Assert.Equal("1", lines[0]);
            // The opener passes on the address in the normalized form that Uri gives it, which
            // need not equal the text typed in.
            Assert.Equal(new Uri(url).AbsoluteUri, lines[1]);
            Assert.False(File.Exists(Path.Combine(dir, "pwned")));
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>
    /// LC_ALL wins over LC_MESSAGES, which wins over LANG. The value C names no language and falls
    /// through to the next variable, and territory, encoding and modifier are cut off, so
    /// fr_FR@euro gives fr.
    /// </summary>
    [Theory]
    [InlineData("tr_TR.UTF-8", null, null, "tr")]
    [InlineData("C", "ru_RU.UTF-8", null, "ru")]
    [InlineData(null, null, "de_DE", "de")]
    [InlineData("fr_FR@euro", "es_ES", "en_US", "fr")]
    public void The_system_language_follows_the_posix_variables(string? lcAll, string? lcMessages, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        // The lookup is passed in, so the test never has to change the environment of the process.
        Assert.Equal(expected, SystemLanguage.Detect(n => env.GetValueOrDefault(n)));
    }

    [Fact]
    public void Preferences_survive_a_reload_and_a_crash_mid_write_keeps_the_old_file()
    {
        var dir = Directory.CreateTempSubdirectory("drasker-prefs").FullName;
        try
        {
            var path = Path.Combine(dir, "preferences.json");
            var prefs = new FilePreferences(path);
            prefs.SetString("SHA_KEY", "abc");
            prefs.SetInt("Volume", 7);
            prefs.Save();
            // A crash between writing the temporary file and the rename leaves a half-written temp behind.
            File.WriteAllText(path + ".tmp", "{\"SHA_KEY\":\"tr");
            // A fresh instance has to read the file itself, so both values come from the last
            // complete save and the broken temporary file is ignored.
            var again = new FilePreferences(path);
            Assert.Equal(("abc", 7), (again.GetString("SHA_KEY"), again.GetInt("Volume")));
            again.DeleteKey("Volume");
            again.Save();
            Assert.False(new FilePreferences(path).HasKey("Volume"));

            using var log = Log.Capture();
            // Unreadable content must not throw: the preferences start out empty, and a log line
            // names the file.
            File.WriteAllText(path, "not json");
            var broken = new FilePreferences(path);
            Assert.False(broken.HasKey("SHA_KEY"));
            Assert.True(log.Contains(path));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void The_file_log_keeps_every_line_and_the_previous_run()
    {
        var dir = Directory.CreateTempSubdirectory("drasker-log").FullName;
        try
        {
            var path = Path.Combine(dir, "logs", "game.log");
            using (var sink = new FileLogSink(path)) Log.Warning("first run");
            // Opening the same path again moves the first run to the ".previous" file and starts a
            // new one. The logs folder did not exist before the first sink, which has to create
            // it.
            using (var sink = new FileLogSink(path))
            {
                Log.Info("second run");
                Assert.True(sink.IsOpen);
            }
            // The sink is disposed by now, so this line must no longer reach the file.
            Log.Info("after close");
            Assert.Contains("[Info] second run", File.ReadAllText(path));
            Assert.DoesNotContain("after close", File.ReadAllText(path));
            Assert.Contains("[Warning] first run", File.ReadAllText(path + ".previous"));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_file_log_opened_late_keeps_the_early_lines_appends_and_moves_a_big_file_aside()
    {
        var dir = Directory.CreateTempSubdirectory("drasker-log").FullName;
        try
        {
            var path = Path.Combine(dir, "game.log");
            File.WriteAllText(path, "last run\n");
            // Without a path the sink has nowhere to write yet, so it holds its lines until Open.
            using (var sink = new FileLogSink())
            {
                Log.Warning("before the folder was known");
                // The file is far below 1024 bytes, so it is kept and appended to, with the held
                // lines first and later ones after them.
                sink.Open(path, rotateAboveBytes: 1024);
                Log.Info("after opening");
            }
            var kept = File.ReadAllText(path);
            Assert.StartsWith("last run", kept);
            Assert.Contains("[Warning] before the folder was known", kept);
            Assert.True(kept.IndexOf("before the folder", StringComparison.Ordinal) < kept.IndexOf("after opening", StringComparison.Ordinal));

            // Takes the file over the limit, so the next Open has to move it to ".1" and begin
            // again.
            File.AppendAllText(path, new string('x', 2048));
            using (var sink = new FileLogSink()) sink.Open(path, rotateAboveBytes: 1024);
            Assert.Contains("after opening", File.ReadAllText(path + ".1"));
            // Other tests may log into the fresh file meanwhile: it only has to have started over.
            Assert.DoesNotContain("after opening", File.ReadAllText(path));
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void Audio_sources_play_stop_and_mute_over_the_device()
    {
        AudioSource? music = null;
        using var d = new HeadlessDriver(h =>
        {
            music = h.Scene.Create<AudioSource>("Music");
            music.Clip = new AudioClip("theme", 30, null);
            music.Loop = true;
            music.PlayOnAwake = true;
        });
        d.Step();
        var device = (SilentAudioDevice)d.Host.Audio;
        Assert.True(device.IsPlaying(music!.Clip!));
        // Muting stops the clip on the device while the source still counts as playing, which is
        // how unmuting knows to start it again.
        music.Mute = true;
        Assert.False(device.IsPlaying(music.Clip!));
        Assert.True(music.IsPlaying);
        music.Mute = false;
        Assert.True(device.IsPlaying(music.Clip!));
        d.Object("Music").SetActive(false);
        Assert.False(device.IsPlaying(music.Clip!));
        Assert.False(music.IsPlaying);
        // The second start comes from unmuting. Deactivating the object stopped the source as well
        // and added no further start.
        Assert.Equal(["theme", "theme"], device.Played);
    }

    [Fact]
    public void The_dispatcher_runs_actions_from_other_threads_on_the_next_frame()
    {
        using var d = new HeadlessDriver();
        int mainThread = Environment.CurrentManagedThreadId, ranOn = -1;
        var worker = new Thread(() => d.Host.Dispatcher.Enqueue(() => ranOn = Environment.CurrentManagedThreadId));
        worker.Start();
        // Once joined, the worker has surely queued its action, so the −1 below shows that Enqueue
        // itself did not run it.
        worker.Join();
        Assert.Equal(-1, ranOn);
        d.Step();
        Assert.Equal(mainThread, ranOn);
    }

    [Fact]
    public void The_random_generator_is_seeded_and_keeps_to_its_ranges()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        for (int i = 0; i < 1000; i++)
        {
            int n = a.Range(3, 7);
            Assert.Equal(n, b.Range(3, 7));
            // The upper bound of the integer range is exclusive: Range(3, 7) gives 3 to 6.
            Assert.InRange(n, 3, 6);
            float f = a.Range(0.5f, 1.5f);
            // The result is not needed, but b must draw as often as a, or the two sequences would
            // drift apart in the next pass.
            b.Range(0.5f, 1.5f);
            Assert.InRange(f, 0.5f, 1.5f);
        }
        // An empty range returns its bound instead of failing.
        Assert.Equal(5, a.Range(5, 5));
    }
}
