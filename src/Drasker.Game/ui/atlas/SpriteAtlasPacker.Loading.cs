using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics;
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game;

public sealed partial class SpriteAtlasPacker
{
    /// <summary>Main-thread time a frame may spend uploading pages, judged by what the last page cost, so that
    /// the loading panel's frame still fits in a 60 Hz refresh; at least one page goes up every frame.</summary>
    public const double UPLOAD_BUDGET_MS = 12;

    private IEnumerator LoadRoutine()
    {
        long started = Stopwatch.GetTimestamp();
        var path = Path.Combine(Host.Folders.StreamingAssetsPath, BUNDLE_PATH);
        var request = Host.Web.Get(path);
        // A window starts unscrambling at once when the file is already read, while the first frame is still
        // being made; headless waits for the next frame as components started in this one expect.
        var decoder = Host.Graphics as IImageDecoder;
        if (decoder == null || !request.IsDone)
            yield return request;
        if (request.Result != WebResult.Success)
        {
            Fail($"{LOAD_ERROR}: {request.Error} ({path})", $"The game's pictures could not be read from {path}: {request.Error}");
            yield break;
        }
        var key = Host.Settings[KEY_SETTING];
        if (key.Length == 0)
        {
            Fail($"{LOAD_ERROR}: no {KEY_SETTING} setting", $"The game's pictures cannot be unscrambled: the setting {KEY_SETTING} is empty.");
            yield break;
        }

        // A window unscrambles and decodes on worker threads while the loading panel keeps drawing; headless,
        // everything runs in the frame, so tests see the same steps in the same frames every time.
        var bytes = request.Bytes;
        var parsing = decoder != null
            ? Task.Run(() => Prepare(bytes, key, decoder))
            : Task.FromResult(Prepare(bytes, key, null));
        if (decoder != null)
            yield return new WaitUntil(() => parsing.IsCompleted);
        var (bundle, decoding, error) = parsing.Result;
        if (bundle == null)
        {
            Fail($"{LOAD_ERROR}: {error} ({path})", error!);
            yield break;
        }
        yield return Install(bundle, path, decoder, decoding, started);
    }

    /// <summary>Unscrambles and reads the bundle and, with a decoder, sets its pages decoding straight away
    /// rather than a frame later.</summary>
    private static (AssetBundle? Bundle, Task<DecodedImage>?[] Decoding, string? Error) Prepare(byte[] bytes, string key, IImageDecoder? decoder)
    {
        var (bundle, error) = Parse(bytes, key);
        if (bundle == null)
            return (null, [], error);
        var pngs = PagesOf(bundle).Select(p => p.Data.Png).ToArray();
        return (bundle, decoder != null ? StartDecoding(decoder, pngs) : new Task<DecodedImage>?[pngs.Length], null);
    }

    /// <summary>Every page of every atlas, in bundle order.</summary>
    private static (int Atlas, int Page, AtlasPage Data)[] PagesOf(AssetBundle bundle) =>
        bundle.Atlases.SelectMany((atlas, a) => atlas.Pages.Select((page, p) => (a, p, page))).ToArray();

    private static (AssetBundle? Bundle, string? Error) Parse(byte[] bytes, string key)
    {
        try
        {
            BundleScramble.Apply(bytes, key);
            return (AssetBundle.Read(bytes), null);
        }
        catch (BundleFormatException e)
        {
            return (null, e.Message);
        }
    }

    /// <summary>
    /// Uploads every page and sound, a few pages a frame as their decoding finishes, and fills the sprite handles
    /// only when all of them took; then answers the waiting requests and raises <see cref="OnAtlasLoaded"/>.
    /// </summary>
    private IEnumerator Install(AssetBundle bundle, string path, IImageDecoder? decoder, Task<DecodedImage>?[] decoding, long started)
    {
        var pages = PagesOf(bundle);
        var textures = bundle.Atlases.Select(a => new Texture?[a.Pages.Count]).ToArray();

        int left = pages.Length;
        long frameStart = Stopwatch.GetTimestamp();
        double msPerPixel = 0;
        string? failure = null;
        while (left > 0 && failure == null)
        {
            bool first = true;
            for (int i = 0; i < pages.Length && failure == null; i++)
            {
                var (a, p, page) = pages[i];
                var task = decoding[i];
                if (textures[a][p] != null || task is { IsCompleted: false })
                    continue;
                double spent = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
                long pixels = (long)page.Width * page.Height;
                if (!first && spent + msPerPixel * pixels > UPLOAD_BUDGET_MS)
                    break;
                first = false;
                long t0 = Stopwatch.GetTimestamp();
                try
                {
                    // a kind of picture the decoder leaves alone is decoded here, in the frame
                    textures[a][p] = task == null || task.Exception?.InnerException is NotSupportedException
                        ? Host.Graphics.LoadTexture(page.Png)
                        : decoder!.Upload(task.GetAwaiter().GetResult());
                    decoding[i] = null;
                    left--;
                }
                catch (Exception e) when (IsDamage(e))
                {
                    failure = e.Message;
                }
                msPerPixel = Stopwatch.GetElapsedTime(t0).TotalMilliseconds / Math.Max(1, pixels);
            }
            if (left > 0 && failure == null)
            {
                yield return null;
                frameStart = Stopwatch.GetTimestamp();
            }
        }

        var clips = new List<AudioClip>();
        if (failure == null)
        {
            try
            {
                foreach (var clip in bundle.Clips)
                    clips.Add(Host.Audio.LoadClip(clip.Name, clip.Wav));
            }
            catch (Exception e) when (IsDamage(e))
            {
                failure = e.Message;
            }
        }
        if (failure != null)
        {
            Fail($"{LOAD_ERROR}: {failure} ({path})", $"The game's pictures are damaged: {failure}");
            yield break;
        }

        for (int a = 0; a < bundle.Atlases.Count; a++)
            foreach (var s in bundle.Atlases[a].Sprites)
                Host.Sprites.Get(s.Name).Fill(textures[a][s.Page]!, s.Rect, s.Border, s.Pivot);
        foreach (var clip in clips)
            Host.Clips.Add(clip);

        Finish(bundle.Atlases, $"Loaded {bundle.Atlases.Count} sprite atlases ({pages.Length} pages) and {bundle.Clips.Count} sounds "
            + $"from {path} in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
        Remember();
    }

    /// <summary>Takes the atlases, answers the waiting requests in the map's order, then raises <see cref="OnAtlasLoaded"/>.</summary>
    private void Finish(IEnumerable<SpriteAtlas> loaded, string logLine)
    {
        atlases.AddRange(loaded);
        IsLoaded = true;
        foreach (var (tag, callback) in requsts.ToArray())
            callback(Find(tag));
        Host.Sprites.RaiseLoaded();
        Log.Info(logLine);
        OnAtlasLoaded?.Invoke();
    }

    /// <summary>
    /// Decodes the pages on worker threads, on half the cores so that the main thread's first frames (and a
    /// software renderer's own threads) are not starved; uploads pace the load anyway. The biggest pages go first,
    /// as they decide when the last page is ready.
    /// </summary>
    private static Task<DecodedImage>?[] StartDecoding(IImageDecoder decoder, byte[][] pngs)
    {
        var results = pngs.Select(_ => new TaskCompletionSource<DecodedImage>(TaskCreationOptions.RunContinuationsAsynchronously)).ToArray();
        var queue = new ConcurrentQueue<int>(Enumerable.Range(0, pngs.Length).OrderByDescending(i => pngs[i].Length));
        int workers = Math.Clamp(Environment.ProcessorCount / 2, 1, pngs.Length);
        for (int w = 0; w < workers; w++)
        {
            Task.Run(() =>
            {
                while (queue.TryDequeue(out int i))
                {
                    try
                    {
                        results[i].SetResult(decoder.Decode(pngs[i]));
                    }
                    catch (Exception e)
                    {
                        results[i].SetException(e);
                    }
                }
            });
        }
        return results.Select(r => (Task<DecodedImage>?)r.Task).ToArray();
    }

    private static bool IsDamage(Exception e) => e is InvalidDataException or ArgumentException or IOException or InvalidOperationException;

    private void Fail(string logLine, string message)
    {
        FailureMessage = message;
        Log.Error(logLine);
        _loadingPanel?.SetActive(true);
        _loadingPanel?.GetComponent<LoadingPanel>()?.ShowError(message);
        if (_loadingMessage != null)
            _loadingMessage.Text = message;
    }
}
