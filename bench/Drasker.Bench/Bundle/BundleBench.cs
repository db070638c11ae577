/*
 * Times the way of the atlas bundle from disk to screen and prints the medians. Run reads and
 * unscrambles the bundle once to describe it, then hands over to Steps for the work that needs no
 * display, Window for decoding, uploading and whole game loads, and Builder for the content
 * builder as a separate process. Steps and Window collect milliseconds in sample lists through
 * Time and reduce most of them with Median. One hidden window is shared by everything Window
 * measures, so textures are unloaded by hand between runs.
 */
using System.Diagnostics;
using System.Text.Json;
using Drasker.Bench.Startup;
using Drasker.Engine;
using Drasker.Engine.Assets;
using Drasker.Engine.Raylib;
using Drasker.Game;

namespace Drasker.Bench.Bundle;

/// <summary>
/// The atlas bundle on the real content: its size, the content builder's time, each step of the load (read,
/// unscramble, parse, PNG decode, GPU upload) in a hidden window, and the whole load as the game does it, with
/// the frames drawn meanwhile.
/// Usage: xvfb-run -a dotnet run -c Release --project bench/Drasker.Bench -- bundle [runs] [--no-builder]
/// (build the bundle first: dotnet run --project tools/Drasker.ContentBuilder -c Release)
/// </summary>
public static class BundleBench
{
    public static void Run(string[] args)
    {
        // Takes the first argument that parses as an integer, wherever it stands, so "--no-builder
        // 8" and "8 --no-builder" both give 8 runs. It must be at least 1, because Median indexes
        // into its samples.
        int runs = args.FirstOrDefault(a => int.TryParse(a, out _)) is { } r ? int.Parse(r) : 5;
        // The repository root is two levels above the default resource folder; the bundle, the
        // settings file and the builder are all found relative to it.
        var repo = Path.GetDirectoryName(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!)!;
        var streaming = Path.Combine(repo, "content", "StreamingAssets");
        var path = Path.Combine(streaming, SpriteAtlasPacker.BUNDLE_PATH);
        if (!File.Exists(path))
        {
            Console.WriteLine("bundle: no atlas bundle; build it with dotnet run --project tools/Drasker.ContentBuilder -c Release");
            return;
        }
        var key = AtlasKey(repo);
        var plain = File.ReadAllBytes(path);
        // Apply changes the array in place, so plain holds readable bundle bytes only from here
        // on, and Read has to come after it.
        BundleScramble.Apply(plain, key);
        var bundle = AssetBundle.Read(plain);
        var pages = bundle.Atlases.SelectMany(a => a.Pages).ToArray();
        Console.WriteLine($"bundle: {path}");
        Console.WriteLine($"  size {new FileInfo(path).Length / 1024.0 / 1024.0:F2} MiB: {bundle.Atlases.Count} atlases, {pages.Length} pages "
            + $"({string.Join(", ", pages.GroupBy(p => $"{p.Width}×{p.Height}").Select(g => $"{g.Count()}× {g.Key}"))}), "
            + $"{bundle.AllSprites.Count()} sprites, {bundle.Clips.Count} sounds; PNG {pages.Sum(p => (long)p.Png.Length) / 1024.0 / 1024.0:F2} MiB");

        Steps(path, key, runs);
        // Without DISPLAY the window part is skipped with a note, while the file steps above and
        // the builder below still run.
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Console.WriteLine("  decode, upload, game load: need a display; run under xvfb-run -a");
        else
            Window(pages, streaming, key, runs);
        if (!args.Contains("--no-builder"))
            Builder(repo);
    }

    private static void Steps(string path, string key, int runs)
    {
        var read = new List<double>();
        var scrambleGame = new List<double>();
        var scrambleEngine = new List<double>();
        var parse = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            // The file is read afresh in each run because the passes below overwrite the buffer.
            var bytes = Time(read, () => File.ReadAllBytes(path));
            // This and the two Apply calls are three passes over one buffer, taking it from
            // scrambled to plain, back to scrambled and to plain again. Adding or removing a
            // single pass would leave scrambled bytes for the parse.
            Time(scrambleGame, () => Utilities.EncryptDecryptBytes(bytes, key));
            Time(scrambleEngine, () => BundleScramble.Apply(bytes, key));
            Time(scrambleEngine, () => BundleScramble.Apply(bytes, key)); // twice: plain again for the parse
            // Drops the sample of the second pass, so each run adds exactly one sample to every
            // list.
            scrambleEngine.RemoveAt(scrambleEngine.Count - 1);
            Time(parse, () => AssetBundle.Read(bytes));
        }
        Console.WriteLine($"  read (file, warm cache): {Median(read):F1} ms");
        Console.WriteLine($"  unscramble: {Median(scrambleGame):F1} ms (Utilities.EncryptDecryptBytes), {Median(scrambleEngine):F1} ms (BundleScramble.Apply)");
        Console.WriteLine($"  parse and check (AssetBundle.Read, CRC included): {Median(parse):F1} ms");
    }

    private static void Window(AtlasPage[] pages, string streaming, string key, int runs)
    {
        // An empty folder that GameLoad gives the host as its data folder, keeping the benchmark
        // away from a real player's files.
        var temp = Directory.CreateTempSubdirectory("drasker-bench-bundle-").FullName;
        try
        {
            using var backend = RaylibBackend.Open(new WindowOptions { Width = 1280, Height = 720, Hidden = true });
            var decodeOne = new List<double>();
            var decodeAll = new List<double>();
            var decodeParallel = new List<double>();
            var upload = new List<double>();
            var uploadSlowest = new List<double>();
            var loadTexture = new List<double>();
            for (int i = 0; i < runs; i++)
            {
                var images = new DecodedImage[pages.Length];
                // Two measurements in one pass: the outer Time records all pages together, the
                // inner timestamps add one sample per page. With 5 runs and 4 pages, decodeAll
                // gets 5 samples and decodeOne 20.
                Time(decodeAll, () =>
                {
                    for (int p = 0; p < pages.Length; p++)
                    {
                        long t0 = Stopwatch.GetTimestamp();
                        images[p] = backend.Decode(pages[p].Png);
                        decodeOne.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                    }
                });
                // Each iteration writes only its own slot of images, so no lock is needed. The
                // results replace those of the sequential pass and are what gets uploaded below.
                Time(decodeParallel, () => Parallel.For(0, pages.Length, p => images[p] = backend.Decode(pages[p].Png)));
                var textures = new List<Texture>();
                var each = new List<double>();
                // Uploads stay in a plain loop on the thread that opened the window, since
                // raylib's graphics context belongs to that thread.
                Time(upload, () =>
                {
                    foreach (var image in images)
                    {
                        long t0 = Stopwatch.GetTimestamp();
                        textures.Add(backend.Upload(image));
                        each.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                    }
                });
                // Keeps the worst page of each run; the figure printed later is the median of
                // these maxima.
                uploadSlowest.Add(each.Max());
                Time(loadTexture, () => textures.AddRange(pages.Select(p => backend.LoadTexture(p.Png))));
                // The list holds two textures per page by now, one from Upload and one from
                // LoadTexture. Without unloading them, graphics memory would grow with each run.
                foreach (var t in textures) Raylib_cs.Raylib.UnloadTexture((Raylib_cs.Texture2D)t.Handle!);
            }
            var raylibDecode = new List<double>();
            int differing = 0;
            for (int p = 0; p < pages.Length; p++)
            {
                var ours = backend.Decode(pages[p].Png).Rgba;
                // raylib's loader is timed once per page, outside the runs, so its printed total
                // is a sum over the pages and not a median. The same pass compares its pixels byte
                // by byte with those of our decoder.
                var theirs = Time(raylibDecode, () => RaylibPixels(pages[p].Png));
                if (!ours.AsSpan().SequenceEqual(theirs)) differing++;
            }
            Console.WriteLine($"  PNG decode (PngDecoder): {Median(decodeAll):F0} ms one page after another ({Median(decodeOne):F1} ms a page), "
                + $"{Median(decodeParallel):F0} ms in parallel on {Environment.ProcessorCount} cores; "
                + $"raylib's loader {raylibDecode.Sum():F0} ms one page after another; pixels {(differing == 0 ? "identical" : $"differ on {differing} pages")}");
            Console.WriteLine($"  GPU upload of the decoded pages: {Median(upload):F0} ms in all, slowest page {Median(uploadSlowest):F1} ms");
            Console.WriteLine($"  LoadTexture (decode + upload on one thread): {Median(loadTexture):F0} ms");

            // Set only now, so that frames are paced at about 16.7 ms in the game loads below.
            backend.TargetFrameRate = 60;
            foreach (var offThread in new[] { true, false })
            {
                var totals = new List<double>();
                var slowest = new List<double>();
                var frames = new List<double>();
                for (int i = 0; i < runs; i++)
                {
                    // The wrapper decides the load path: DecodingBackend offers IImageDecoder to
                    // the host, SharedBackend does not. Each load gets a new wrapper around the
                    // same window.
                    var (total, count, slow) = GameLoad(offThread ? new DecodingBackend(backend) : new SharedBackend(backend), streaming, key, temp);
                    totals.Add(total);
                    frames.Add(count);
                    slowest.Add(slow);
                }
                Console.WriteLine($"  game load at the 60 fps target, {(offThread ? "decoding on worker threads" : "one thread (no decoder)")}: "
                    + $"{Median(totals):F0} ms (median of {runs}), {Median(frames):F0} frames drawn meanwhile, slowest frame {Median(slowest):F0} ms");
            }
        }
        catch (DisplayUnavailableException e)
        {
            Console.WriteLine($"  window: {e.Message}");
        }
        finally
        {
            // A temp folder that can't be deleted is left behind, so that cleanup neither ends the
            // benchmark nor replaces an exception already on its way out.
            try { Directory.Delete(temp, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>The loader in a scene of its own with the loading panel: from its start to the atlases being in.</summary>
    private static (double Total, int Frames, double Slowest) GameLoad(IBackend backend, string streaming, string key, string temp)
    {
        var settings = new Settings([new KeyValuePair<string, string>(SpriteAtlasPacker.KEY_SETTING, key)]);
        using var host = new GameHost(backend, new HostOptions { Folders = new DataFolders(temp, streaming), Settings = settings, Random = new SeededRandom(7) });
        // Assigned inside the SceneBuilder callback, so it stays null until the host has built the
        // scene.
        SpriteAtlasPacker? packer = null;
        host.SceneBuilder = h =>
        {
            var canvas = h.Scene.Create("Canvas");
            var loading = LoadingPanelBuilder.Build(canvas).GameObject;
            var main = h.Scene.Create("MainPanel", canvas);
            main.SetActive(false);
            packer = h.Scene.Create<SpriteAtlasPacker>("SpriteAtlasPacker", canvas);
            // The two panels are wired up by hand here, before the packer gets its first timed
            // frame.
            packer._loadingPanel = loading;
            packer._mainPanel = main;
        };
        host.Start();
        // Gives the host up to three frames to build the scene. They are not part of the measured
        // time or the frame count.
        for (int i = 0; i < 3 && packer == null; i++) host.Frame();
        int frames = 0;
        double slowest = 0;
        var total = Stopwatch.StartNew();
        // Ends when the atlases are in, when the packer reports a failure, or after 30 seconds.
        // The pattern also fails on a null packer, which gives zero frames.
        while (packer is { IsLoaded: false, FailureMessage: null } && total.Elapsed < TimeSpan.FromSeconds(30))
        {
            long t0 = Stopwatch.GetTimestamp();
            host.Frame();
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            frames++;
        }
        double ms = total.Elapsed.TotalMilliseconds;
        if (packer?.FailureMessage != null) Console.WriteLine($"  (the load failed: {packer.FailureMessage})");
        // Many sprites share one page texture, so Distinct makes sure that each texture is
        // unloaded once. Without this the pages of every load would pile up in the shared window.
        foreach (var s in host.Sprites.All.Select(s => s.Texture).Distinct())
            if (s?.Handle is Raylib_cs.Texture2D t) Raylib_cs.Raylib.UnloadTexture(t);
        return (ms, frames, slowest);
    }

    /// <summary>
    /// Decodes a PNG with raylib's own loader to RGBA, four bytes per pixel, the layout our
    /// decoder's Rgba is compared in.
    /// </summary>
    private static unsafe byte[] RaylibPixels(byte[] png)
    {
        var image = Raylib_cs.Raylib.LoadImageFromMemory(".png", png);
        if (image.Format != Raylib_cs.PixelFormat.UncompressedR8G8B8A8)
            Raylib_cs.Raylib.ImageFormat(&image, Raylib_cs.PixelFormat.UncompressedR8G8B8A8);
        // Copies the pixels into a managed array before UnloadImage frees the native memory they
        // lie in. A 2048×2048 page takes 2048 * 2048 * 4 = 16,777,216 bytes.
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        Raylib_cs.Raylib.UnloadImage(image);
        return pixels;
    }

    /// <summary>
    /// Runs the built content builder as a child process and times it from start to exit, including
    /// the start of the runtime. The output goes to a temp folder that is deleted afterwards.
    /// </summary>
    private static void Builder(string repo)
    {
        var dll = Path.Combine(repo, "tools", "Drasker.ContentBuilder", "bin", "Release", "net10.0", "Drasker.ContentBuilder.dll");
        if (!File.Exists(dll))
        {
            Console.WriteLine("  builder: not built in Release (dotnet build tools/Drasker.ContentBuilder -c Release)");
            return;
        }
        var outDir = Directory.CreateTempSubdirectory("drasker-bench-builder-").FullName;
        try
        {
            var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false, WorkingDirectory = repo };
            foreach (var a in new[] { dll, "--force", "--out", Path.Combine(outDir, "atlas"), "--root", repo }) info.ArgumentList.Add(a);
            var clock = Stopwatch.StartNew();
            using var p = Process.Start(info)!;
            // Standard error is drained in the background while standard output is read here. If
            // it were left unread, a full pipe would block the child, and both processes would
            // wait for each other.
            var err = p.StandardError.ReadToEndAsync();
            var output = p.StandardOutput.ReadToEnd();
            if (!p.WaitForExit(120_000)) p.Kill(entireProcessTree: true);
            err.Wait();
            Console.WriteLine($"  content builder (--force, whole process): {clock.Elapsed.TotalSeconds:F1} s, exit {p.ExitCode}: {output.Trim().Split('\n').LastOrDefault()}");
        }
        finally
        {
            try { Directory.Delete(outDir, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>
    /// The environment variable wins over the application's settings file. A file without an
    /// AtlasKey property throws, while a JSON null becomes an empty string.
    /// </summary>
    private static string AtlasKey(string repo)
    {
        var fromEnvironment = Environment.GetEnvironmentVariable("DRASKER_ATLASKEY");
        if (!string.IsNullOrEmpty(fromEnvironment)) return fromEnvironment;
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(repo, "src", "Drasker.App", "settings.json")));
        return json.RootElement.GetProperty("AtlasKey").GetString() ?? "";
    }

    /// <summary>
    /// Appends the elapsed milliseconds to samples and passes the result through, so a step can be
    /// timed without changing the code around it. Work that throws adds no sample.
    /// </summary>
    private static T Time<T>(List<double> samples, Func<T> work)
    {
        long t0 = Stopwatch.GetTimestamp();
        var result = work();
        samples.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        return result;
    }

    /// <summary>
    /// Wraps the action in a function with a dummy result, so both overloads measure in the same
    /// way.
    /// </summary>
    private static void Time(List<double> samples, Action work) => Time(samples, () => { work(); return 0; });

    /// <summary>
    /// Takes the element at Length / 2 of a sorted copy: the third of 5 samples, and also the third
    /// of 4, the upper of the two middle ones. The list must not be empty.
    /// </summary>
    private static double Median(List<double> samples)
    {
        var sorted = samples.Order().ToArray();
        return sorted[sorted.Length / 2];
    }
}
