using System.Diagnostics;
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game;

/// <summary>
/// The pages of the loaded atlases as textures whose pixels come when something first draws them: the PNG stays
/// in memory (it is small), the page is decoded on a worker thread and uploaded on the main thread a frame or
/// two later, and the decoded pixels are freed the moment they are uploaded. A page nothing has drawn for
/// <see cref="IDLE_FRAMES"/> frames gives its texture back, unless it was pinned (the pages of the screen shown
/// at start, which the player comes back to all the time). Belongs to the host, so a reloaded scene keeps it.
/// </summary>
public sealed class AtlasPages
{
    /// <summary>Frames without a draw after which an unpinned page is unloaded (2 s at 60 fps).</summary>
    public const int IDLE_FRAMES = 120;

    private sealed class Page(string name, AtlasPage data)
    {
        public readonly string Name = name;
        public readonly AtlasPage Data = data;
        public Texture Texture = null!;
        public Task<DecodedImage>? Decoding;
        public bool Broken;
        public bool Pinned;
        public int Loads;
    }

    private readonly GameHost _host;
    private readonly IImageDecoder? _decoder;
    private readonly Func<AtlasPage, byte[]> _png;
    private readonly Page[] _pages;
    private readonly Dictionary<Texture, Page> _byTexture = new(ReferenceEqualityComparer.Instance);
    private readonly List<Page> _decoding = [];
    private double _msPerPixel;
    private long _lastSweep;

    /// <summary>One deferred texture per page of <paramref name="atlases"/>, in bundle order; nothing is decoded
    /// yet. <paramref name="png"/> gives a page's PNG bytes (from any thread; it may read them from the file).</summary>
    public AtlasPages(GameHost host, IReadOnlyList<SpriteAtlas> atlases, Func<AtlasPage, byte[]>? png = null)
    {
        _host = host;
        _png = png ?? (p => p.Png);
        _decoder = host.Graphics as IImageDecoder;
        var pages = new List<Page>();
        Textures = atlases.Select(atlas => atlas.Pages.Select((p, i) =>
        {
            var page = new Page($"page {i} of atlas '{atlas.Tag}'", p);
            page.Texture = Texture.Deferred(p.Width, p.Height, Needed);
            _byTexture[page.Texture] = page;
            pages.Add(page);
            return page.Texture;
        }).ToArray()).ToArray();
        _pages = [.. pages];
    }

    /// <summary>The texture of each page, by atlas and page index.</summary>
    public Texture[][] Textures { get; }

    /// <summary>Pages wanted and not yet drawable (decoding or waiting for their upload).</summary>
    public int Pending => _decoding.Count;
    public int Resident => _pages.Count(p => p.Texture.IsResident);
    /// <summary>Bytes of texture memory the resident pages take (four a pixel).</summary>
    public long ResidentBytes => _pages.Where(p => p.Texture.IsResident).Sum(p => 4L * p.Texture.Width * p.Texture.Height);
    public int Count => _pages.Length;

    /// <summary>How many times the page of <paramref name="texture"/> has been loaded (a reload after an unload counts again).</summary>
    public int LoadsOf(Texture texture) => _byTexture.TryGetValue(texture, out var p) ? p.Loads : 0;

    /// <summary>Keeps the pages that are in now for good (called once the first screen is drawn).</summary>
    public void PinResident()
    {
        foreach (var p in _pages)
            if (p.Texture.IsResident)
                p.Pinned = true;
    }

    /// <summary>Called while drawing a page that is not in: starts its decode, or, without a decoder (headless),
    /// loads it on the spot so the quad draws in this very frame.</summary>
    private void Needed(Texture texture)
    {
        var page = _byTexture[texture];
        if (page.Broken || page.Decoding != null)
            return;
        if (_decoder == null)
        {
            Install(page, () => _host.Graphics.LoadTexture(_png(page.Data)));
            return;
        }
        var decoder = _decoder;
        page.Decoding = Task.Run(() => decoder.Decode(_png(page.Data)));
        _decoding.Add(page);
    }

    /// <summary>Once a frame on the main thread: uploads the pages whose decode finished, as many as fit in
    /// <paramref name="budgetMs"/> (at least one), and now and then unloads the pages left undrawn.</summary>
    public void Step(double budgetMs)
    {
        long frameStart = Stopwatch.GetTimestamp();
        bool first = true;
        for (int i = 0; i < _decoding.Count; i++)
        {
            var page = _decoding[i];
            var task = page.Decoding!;
            if (!task.IsCompleted)
                continue;
            long pixels = (long)page.Texture.Width * page.Texture.Height;
            if (!first && Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds + _msPerPixel * pixels > budgetMs)
                break;
            first = false;
            long t0 = Stopwatch.GetTimestamp();
            _decoding.RemoveAt(i--);
            page.Decoding = null;
            // a kind of picture the decoder leaves alone is decoded here, in the frame
            if (task.Exception?.InnerException is NotSupportedException)
                Install(page, () => _host.Graphics.LoadTexture(_png(page.Data)));
            else
                Install(page, () =>
                {
                    using var image = task.GetAwaiter().GetResult();
                    return _decoder!.Upload(image);
                });
            _msPerPixel = Stopwatch.GetElapsedTime(t0).TotalMilliseconds / Math.Max(1, pixels);
        }
        long frame = _host.Time.FrameCount;
        if (frame - _lastSweep >= 30)
        {
            _lastSweep = frame;
            UnloadIdle(frame);
        }
    }

    /// <summary>Unloads every unpinned page that nothing drew in the last <see cref="IDLE_FRAMES"/> frames.</summary>
    public void UnloadIdle(long frame)
    {
        foreach (var page in _pages)
        {
            if (page.Pinned || !page.Texture.IsResident || frame - page.Texture.DrawnFrame <= IDLE_FRAMES)
                continue;
            var handle = page.Texture.Detach();
            (_host.Graphics as ITextureUnloader)?.Unload(handle);
        }
    }

    private void Install(Page page, Func<Texture> load)
    {
        try
        {
            var uploaded = load();
            page.Texture.Attach(uploaded.Handle);
            page.Loads++;
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IOException or InvalidOperationException or NotSupportedException)
        {
            // its sprites draw nothing; the rest of the game goes on
            page.Broken = true;
            Log.Error($"The pictures of {page.Name} could not be loaded and are left out: {e.Message}");
        }
    }
}
