namespace Drasker.Engine.Assets;

/// <summary>A group of sprites packed into one or more pages, requested by the game by <see cref="Tag"/>.</summary>
public sealed class SpriteAtlas
{
    public SpriteAtlas(string tag, IReadOnlyList<AtlasPage> pages, IReadOnlyList<SpriteEntry> sprites)
    {
        Tag = tag;
        Pages = pages;
        Sprites = sprites;
    }

    public string Tag { get; }
    public IReadOnlyList<AtlasPage> Pages { get; }
    public IReadOnlyList<SpriteEntry> Sprites { get; }

    public SpriteEntry? Find(string name)
    {
        foreach (var sprite in Sprites)
            if (sprite.Name == name)
                return sprite;
        return null;
    }
}
