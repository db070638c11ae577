namespace Drasker.Engine;

/// <summary>Every sprite by name. <see cref="Get"/> always returns the same handle for a name.</summary>
public sealed class SpriteLibrary
{
    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    /// <summary>Raised on the main thread after a batch of sprites has been filled in.</summary>
    public event Action? Loaded;

    public Sprite Get(string name)
    {
        if (!_sprites.TryGetValue(name, out var sprite))
            _sprites[name] = sprite = new Sprite(name);
        return sprite;
    }

    /// <summary>A sprite for an optional name; null when the name is null or empty.</summary>
    public Sprite? GetOrNull(string? name) => string.IsNullOrEmpty(name) ? null : Get(name);

    public bool IsLoaded(string name) => _sprites.TryGetValue(name, out var s) && s.IsLoaded;

    public IEnumerable<Sprite> All => _sprites.Values;

    public void RaiseLoaded() => Loaded?.Invoke();
}
