/*
 * Runs the whole content build, or checks an existing bundle against its inputs. Run scans the
 * content and resolves the key, then either hands over to Check or compares a digest of the inputs
 * with the stamp beside the bundle and skips the work when they agree. Otherwise Build draws the
 * sprites in parallel, packs them into one atlas per tag and adds the sounds, and Run scrambles
 * and writes the bytes. Names, groups and entries are sorted ordinally throughout, so the layout
 * does not hang on thread timing or hash order.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Drasker.ContentBuilder.Audio;
using Drasker.ContentBuilder.Content;
using Drasker.ContentBuilder.Packing;
using Drasker.ContentBuilder.Sprites;
using Drasker.Engine;
using Drasker.Engine.Assets;
using SkiaSharp;

namespace Drasker.ContentBuilder;

/// <summary>Draws every sprite, packs the atlases, synthesises the sounds and writes the scrambled bundle.</summary>
public sealed class ContentBuilder(BuildOptions options, TextWriter log)
{
    public const string STAMP_FILE = ".content-stamp";
    private const int PAGE_SIZE = 2048;
    /// <summary>
    /// Used both for the packer's spacing and for how far Blit stretches sprite edges, so the two
    /// stay equal.
    /// </summary>
    private const int PADDING = 2;

    /// <summary>
    /// Skipped means no bundle was written, which is true for a passed check as well as for an
    /// up-to-date bundle. In the up-to-date case Sprites and Pages are 0 because the bundle is not
    /// opened to count them.
    /// </summary>
    public sealed record Outcome(bool Skipped, int Sprites, int Pages, long Bytes, IReadOnlyList<string> Warnings);

    public Outcome Run()
    {
        var clock = Stopwatch.StartNew();
        var scan = ContentScan.Read(options.ResourcesDirectory);
        var key = options.AtlasKey ?? AtlasKeySource.Resolve(options.RepositoryRoot);
        // Comes before the stamp shortcut, so a check always opens the bundle and never writes.
        if (options.CheckOnly)
            return Check(scan, key);

        var stamp = Stamp(scan, key);
        // Asking for previews forces a full build, because the preview pages exist only as bitmaps
        // made inside Build.
        if (!options.Force && options.PreviewDirectory == null && File.Exists(options.OutputPath) && StampMatches(stamp))
        {
            log.WriteLine($"Content bundle is up to date: {options.OutputPath}");
            return new Outcome(true, 0, 0, new FileInfo(options.OutputPath).Length, []);
        }

        var (bundle, warnings) = Build(scan);
        var bytes = bundle.ToBytes();
        // Changes the array in place. Check makes the same call to read the file back, so applying
        // it twice with one key must restore the bytes.
        BundleScramble.Apply(bytes, key);
        SafeFile.WriteAllBytes(options.OutputPath, bytes);
        // Written after the bundle on purpose: if the run stops between the two writes, the old
        // stamp no longer matches the inputs and the next run builds again. In the other order a
        // failed write could pass as up to date.
        File.WriteAllText(StampPath, stamp + "\n");
        int sprites = bundle.Atlases.Sum(a => a.Sprites.Count), pages = bundle.Atlases.Sum(a => a.Pages.Count);
        foreach (var w in warnings)
            log.WriteLine("warning: " + w);
        log.WriteLine($"Wrote {options.OutputPath}: {sprites} sprites on {pages} pages, {bundle.Clips.Count} sounds, " +
                      $"{bytes.Length / 1024} KiB in {clock.Elapsed.TotalSeconds:F1} s" + (scan.FromRoster ? " (roster fallback: no drasker files yet)" : ""));
        return new Outcome(false, sprites, pages, bytes.Length, warnings);
    }

    /// <summary>Makes the bundle in memory; also writes the preview pages when asked.</summary>
    public (AssetBundle Bundle, IReadOnlyList<string> Warnings) Build(ContentScan scan)
    {
        var catalog = new SpriteCatalog(scan.Draskers);
        var warnings = new List<string>();
        // The set merges default and referenced names without duplicates, and its ordinal order
        // becomes the order of defs.
        var names = new SortedSet<string>(catalog.DefaultNames(), StringComparer.Ordinal);
        foreach (var n in scan.ReferencedSprites.Keys)
            names.Add(n);
        // Null keeps every name. A filter also drops names that the content files mention, without
        // a warning.
        if (options.OnlyPrefixes is { } only)
            names.RemoveWhere(n => !only.Any(p => n.StartsWith(p, StringComparison.Ordinal)));

        var defs = new List<SpriteDef>();
        foreach (var name in names)
        {
            var def = catalog.Resolve(name);
            // An unknown name does not stop the build: it gets a generic 96 by 96 picture under
            // its own name, so looking it up in the bundle still works.
            if (def == null)
            {
                warnings.Add($"no picture is drawn for '{name}' (named in {scan.ReferencedSprites.GetValueOrDefault(name, "the defaults")}); it gets a placeholder");
                def = new SpriteDef(name, SpriteCatalog.TAG_UI, 96, 96, c => Art.ConfigArt.Generic(c, 96));
            }
            defs.Add(def);
        }

        var bitmaps = new SKBitmap[defs.Count];
        // Each iteration writes only its own slot, so no lock is needed, but the Draw delegates
        // run at the same time and must not share changing state.
        Parallel.For(0, defs.Count, i => bitmaps[i] = Render(defs[i]));

        var atlases = new List<SpriteAtlas>();
        var previews = new List<(string Name, SKBitmap Page)>();
        foreach (var group in defs.Select((d, i) => (d, i)).GroupBy(x => x.d.Tag).OrderBy(g => g.Key, StringComparer.Ordinal))
        {
            // each page group packs on pages of its own, main pages first (see PageGroups)
            var items = group.GroupBy(x => PageGroups.Of(x.d.Name)).OrderBy(g => g.Key, StringComparer.Ordinal).SelectMany(g => g).ToArray();
            // PackGroups expects equal groups side by side, which the ordering above provides.
            // OrderBy is stable, so sprites within a group stay in name order.
            var result = PackGroups(items.Select(x => (PageGroups.Of(x.d.Name), x.d.Width, x.d.Height)).ToArray());
            var pageBitmaps = result.Pages.Select(p => new SKBitmap(new SKImageInfo(p.Width, p.Height, SKColorType.Rgba8888, SKAlphaType.Premul))).ToArray();
            var entries = new List<SpriteEntry>();
            var canvases = pageBitmaps.Select(b => { var c = new SKCanvas(b); c.Clear(SKColors.Transparent); return c; }).ToArray();
            foreach (var pl in result.Placements)
            {
                // pl.Index points into items, which was reordered by group; the index stored in
                // the pair leads back to the sprite's slot in bitmaps.
                var (def, index) = items[pl.Index];
                var canvas = canvases[pl.Page];
                Blit(canvas, bitmaps[index], pl.X, pl.Y, def.Extrude);
                entries.Add(new SpriteEntry(def.Name, pl.Page, pl.X, pl.Y, def.Width, def.Height, def.Border, def.Pivot));
            }
            foreach (var c in canvases)
                c.Dispose();
            var pngs = new byte[pageBitmaps.Length][];
            // Pages are compressed in parallel, again with one slot each, so pngs[p] belongs to
            // page p whichever finishes first.
            Parallel.For(0, pageBitmaps.Length, p => pngs[p] = EncodePng(pageBitmaps[p]));
            var pages = pageBitmaps.Select((b, p) => new AtlasPage(b.Width, b.Height, pngs[p])).ToArray();
            atlases.Add(new SpriteAtlas(group.Key, pages, entries.OrderBy(e => e.Name, StringComparer.Ordinal).ToArray()));
            // With previews on, the pages must outlive this loop and are disposed after
            // WritePreview; otherwise they are released here, tag by tag.
            if (options.PreviewDirectory != null)
                previews.AddRange(pageBitmaps.Select((b, p) => ($"{group.Key}_{p}", b)));
            else
                foreach (var b in pageBitmaps)
                    b.Dispose();
        }
        foreach (var b in bitmaps)
            b.Dispose();

        var clips = options.IncludeAudio
            ? SoundBank.All().Select(s => new AudioClipEntry(s.Name, s.Wav)).ToArray()
            : [];
        if (options.PreviewDirectory is { } dir)
        {
            Directory.CreateDirectory(dir);
            foreach (var (name, page) in previews)
            {
                WritePreview(page, Path.Combine(dir, name + ".png"));
                page.Dispose();
            }
        }
        return (new AssetBundle(atlases, clips), warnings);
    }

    /// <summary>Packs consecutive runs of one group each on pages of their own; placements keep the input's order.</summary>
    private static ShelfPacker.Result PackGroups(IReadOnlyList<(string Group, int Width, int Height)> items)
    {
        var placements = new List<ShelfPacker.Placement>();
        var pages = new List<(int, int)>();
        // The loop has no step of its own: the item at start matches its own group, so end moves
        // at least one further and the loop finishes.
        for (int start = 0; start < items.Count;)
        {
            int end = start;
            while (end < items.Count && items[end].Group == items[start].Group)
                end++;
            var part = new ShelfPacker(PAGE_SIZE, PADDING).Pack(items.Skip(start).Take(end - start).Select(x => (x.Width, x.Height)).ToArray());
            // Each run is packed as if it were alone, so its numbers are shifted. If the first run
            // has 3 items on 1 page, index 0 on page 0 of the second run becomes index 3 on page
            // 1. The run's pages must be added after this, or the shift would include them.
            placements.AddRange(part.Placements.Select(pl => pl with { Index = pl.Index + start, Page = pl.Page + pages.Count }));
            pages.AddRange(part.Pages);
            start = end;
        }
        return new ShelfPacker.Result(placements, pages);
    }

    /// <summary>
    /// Called from worker threads, each call with its own bitmap and canvas. The caller owns the
    /// bitmap; Build disposes it once the atlases are made.
    /// </summary>
    private static SKBitmap Render(SpriteDef def)
    {
        var bitmap = new SKBitmap(new SKImageInfo(def.Width, def.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        def.Draw(canvas);
        canvas.Flush();
        return bitmap;
    }

    private static void Blit(SKCanvas page, SKBitmap sprite, int x, int y, bool extrude)
    {
        // Src replaces the page's pixels, alpha included, instead of blending with what is there.
        using var paint = new SKPaint { BlendMode = SKBlendMode.Src };
        page.DrawBitmap(sprite, x, y, paint);
        if (!extrude)
            return;
        int w = sprite.Width, h = sprite.Height, p = PADDING;
        // Stretches a strip one pixel thick over the padding, so filtered sampling at the sprite's
        // border meets the same colour and not transparency. For a 64 by 64 sprite at (10, 10) the
        // top row fills x 10 to 74 and y 8 to 10, and the top left pixel fills the square from (8,
        // 8) to (10, 10).
        void Edge(SKRectI src, SKRect dst) => page.DrawBitmap(sprite, src, dst, paint);
        Edge(new SKRectI(0, 0, w, 1), new SKRect(x, y - p, x + w, y));
        Edge(new SKRectI(0, h - 1, w, h), new SKRect(x, y + h, x + w, y + h + p));
        Edge(new SKRectI(0, 0, 1, h), new SKRect(x - p, y, x, y + h));
        Edge(new SKRectI(w - 1, 0, w, h), new SKRect(x + w, y, x + w + p, y + h));
        Edge(new SKRectI(0, 0, 1, 1), new SKRect(x - p, y - p, x, y));
        Edge(new SKRectI(w - 1, 0, w, 1), new SKRect(x + w, y - p, x + w + p, y));
        Edge(new SKRectI(0, h - 1, 1, h), new SKRect(x - p, y + h, x, y + h + p));
        Edge(new SKRectI(w - 1, h - 1, w, h), new SKRect(x + w, y + h, x + w + p, y + h + p));
    }

    private static byte[] EncodePng(SKBitmap bitmap)
    {
        // The pixmap is a view of the bitmap's own memory, so the bitmap must stay alive until
        // encoding is done.
        using var pixmap = bitmap.PeekPixels();
        using var data = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, 9))
            ?? throw new BuildException("The PNG encoder refused an atlas page.");
        return data.ToArray();
    }

    private static void WritePreview(SKBitmap page, string path)
    {
        using var sheet = new SKBitmap(page.Width, page.Height);
        using (var c = new SKCanvas(sheet))
        {
            using var light = new SKPaint { Color = new SKColor(0x9A, 0xA0, 0xAA) };
            using var dark = new SKPaint { Color = new SKColor(0x80, 0x86, 0x90) };
            // Squares of 32 pixels alternate by the sum of their column and row, which makes
            // transparent areas visible under the page drawn on top.
            for (int y = 0; y < page.Height; y += 32)
                for (int x = 0; x < page.Width; x += 32)
                    c.DrawRect(x, y, 32, 32, (x / 32 + y / 32) % 2 == 0 ? light : dark);
            c.DrawBitmap(page, 0, 0);
        }
        using var data = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// Compares the bundle on disk with the content without building anything. A missing or
    /// unreadable bundle ends it at once; other problems are collected, so one run reports them
    /// together.
    /// </summary>
    private Outcome Check(ContentScan scan, string key)
    {
        var problems = new List<string>();
        if (!File.Exists(options.OutputPath))
            throw new BuildException($"No bundle at {options.OutputPath}: run the builder without --check first.");
        var bytes = File.ReadAllBytes(options.OutputPath);
        BundleScramble.Apply(bytes, key);
        AssetBundle bundle;
        try
        {
            bundle = AssetBundle.Read(bytes);
        }
        catch (BundleFormatException e)
        {
            throw new BuildException($"{options.OutputPath}: {e.Message}");
        }
        var present = new HashSet<string>(bundle.AllSprites.Select(s => s.Name), StringComparer.Ordinal);
        // Looks only for names the content files mention; a missing default sprite is not reported
        // here.
        foreach (var (name, file) in scan.ReferencedSprites)
            if (!present.Contains(name))
                problems.Add($"'{name}' (named in {file}) is not in the bundle");
        foreach (var sound in SoundBank.ClickSounds)
            if (bundle.FindClip("audio/" + sound) == null)
                problems.Add($"sound 'audio/{sound}' is missing");
        // The stamp covers the options too, so a check has to run with the same prefixes, audio
        // setting and key as the build.
        if (!StampMatches(Stamp(scan, key)))
            problems.Add("the bundle is older than its inputs; rebuild it");
        if (problems.Count > 0)
            throw new BuildException("The bundle check failed:\n  " + string.Join("\n  ", problems));
        log.WriteLine($"Bundle check passed: {present.Count} sprites, {bundle.Clips.Count} sounds, every referenced sprite present.");
        return new Outcome(true, present.Count, bundle.Atlases.Sum(a => a.Pages.Count), bytes.Length, []);
    }

    /// <summary>Beside the bundle: the digest of the inputs it was made from.</summary>
    private string StampPath => Path.Combine(Path.GetDirectoryName(Path.GetFullPath(options.OutputPath))!, STAMP_FILE);

    /// <summary>
    /// A missing stamp file counts as a mismatch. Trim removes the newline Run writes after the
    /// digest.
    /// </summary>
    private bool StampMatches(string stamp) => File.Exists(StampPath) && File.ReadAllText(StampPath).Trim() == stamp;

    /// <summary>A digest of everything the output depends on: the content files, this program, the key and the options.</summary>
    private string Stamp(ContentScan scan, string key)
    {
        using var sha = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The newline ends each text entry, so the end of one cannot run into the start of the
        // next.
        void Add(string text) => sha.AppendData(Encoding.UTF8.GetBytes(text + "\n"));
        Add("key:" + key);
        Add("only:" + string.Join(",", options.OnlyPrefixes ?? []));
        Add("audio:" + options.IncludeAudio);
        foreach (var file in scan.InputFiles)
        {
            // The path is hashed as well as the content, so renaming a file changes the digest.
            // Making it relative with forward slashes keeps it equal across checkouts and systems.
            Add(Path.GetRelativePath(options.RepositoryRoot, file).Replace('\\', '/'));
            sha.AppendData(File.ReadAllBytes(file));
        }
        // Hashing the program's own assemblies makes a change in drawing or format code trigger a
        // rebuild. Location is empty when an assembly was not loaded from a file, and its bytes
        // are then left out.
        foreach (var asm in new[] { typeof(ContentBuilder).Assembly, typeof(AssetBundle).Assembly })
            if (!string.IsNullOrEmpty(asm.Location) && File.Exists(asm.Location))
                sha.AppendData(File.ReadAllBytes(asm.Location));
        return Convert.ToHexString(sha.GetHashAndReset());
    }
}
