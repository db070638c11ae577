namespace Drasker.Engine.Assets;

/// <summary>
/// The game's asset bundle: sprite atlases by tag and named audio clips, in one binary file (layout in
/// docs/bundle-format.md). The file on disk is additionally scrambled; <see cref="Read"/> takes the plain bytes.
/// </summary>
public sealed partial class AssetBundle
{
    public const int VERSION = 1;
    internal const int HEADER_SIZE = 24;
    internal static ReadOnlySpan<byte> Magic => "DRSKBNDL"u8;

    public AssetBundle(IReadOnlyList<SpriteAtlas> atlases, IReadOnlyList<AudioClipEntry> clips)
    {
        Atlases = atlases;
        Clips = clips;
    }

    public IReadOnlyList<SpriteAtlas> Atlases { get; }
    public IReadOnlyList<AudioClipEntry> Clips { get; }

    /// <summary>The first atlas whose tag equals <paramref name="tag"/> exactly, or null.</summary>
    public SpriteAtlas? FindAtlas(string tag)
    {
        foreach (var atlas in Atlases)
            if (atlas.Tag == tag)
                return atlas;
        return null;
    }

    public AudioClipEntry? FindClip(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name)
                return clip;
        return null;
    }

    public IEnumerable<SpriteEntry> AllSprites => Atlases.SelectMany(a => a.Sprites);
}
