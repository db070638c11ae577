using System.Collections;
using System.Diagnostics;
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game;

public sealed partial class SpriteAtlasPacker
{
    /// <summary>Main-thread time a frame may spend uploading pages, judged by what the last page cost, so that
    /// the frame still fits in a 60 Hz refresh; at least one page goes up every frame.</summary>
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

        // A window unscrambles and reads the bundle on a worker thread while the loading panel keeps drawing;
        // headless, everything runs in the frame, so tests see the same steps in the same frames every time.
        var bytes = request.Bytes;
        // the pages stay in the file when it is one: each is read again the first time it is drawn
        bool local = File.Exists(path);
        var parsing = decoder != null ? Task.Run(() => Parse(bytes, key, local)) : Task.FromResult(Parse(bytes, key, local));
        if (decoder != null)
            yield return new WaitUntil(() => parsing.IsCompleted);
        var (bundle, error) = parsing.Result;
        if (bundle == null)
        {
            Fail($"{LOAD_ERROR}: {error} ({path})", error!);
            yield break;
        }
        Install(bundle, path, local ? new PageFile(path, key, bytes.Length) : null, started);
    }

    private static (AssetBundle? Bundle, string? Error) Parse(byte[] bytes, string key, bool local)
    {
        try
        {
            BundleScramble.Apply(bytes, key);
            return (AssetBundle.Read(bytes, copyPages: !local), null);
        }
        catch (BundleFormatException e)
        {
            return (null, e.Message);
        }
    }

    /// <summary>
    /// Fills every sprite handle with its page's texture, whose pixels come when something first draws it (see
    /// <see cref="AtlasPages"/>), loads the sounds, then answers the waiting requests and raises
    /// <see cref="OnAtlasLoaded"/>.
    /// </summary>
    private void Install(AssetBundle bundle, string path, PageFile? file, long started)
    {
        var clips = new List<AudioClip>();
        try
        {
            foreach (var clip in bundle.Clips)
                clips.Add(Host.Audio.LoadClip(clip.Name, clip.Wav));
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IOException or InvalidOperationException)
        {
            Fail($"{LOAD_ERROR}: {e.Message} ({path})", $"The game's pictures are damaged: {e.Message}");
            return;
        }

        var pages = new AtlasPages(Host, bundle.Atlases, file != null ? file.Read : null);
        for (int a = 0; a < bundle.Atlases.Count; a++)
            foreach (var s in bundle.Atlases[a].Sprites)
                Host.Sprites.Get(s.Name).Fill(pages.Textures[a][s.Page], s.Rect, s.Border, s.Pivot);
        foreach (var clip in clips)
            Host.Clips.Add(clip);

        Pages = pages;
        Finish(bundle.Atlases, $"Loaded {bundle.Atlases.Count} sprite atlases ({pages.Count} pages, each decoded when first drawn) and "
            + $"{bundle.Clips.Count} sounds from {path} in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0} ms");
        Remember();
    }

    /// <summary>The bundle file's bytes are garbage now (the pages keep their own PNGs); a compacting collection
    /// hands their megabytes back at once instead of keeping them for the heap's next growth.</summary>
    internal static void ReturnFileBuffer()
    {
        System.Runtime.GCSettings.LargeObjectHeapCompactionMode = System.Runtime.GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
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
