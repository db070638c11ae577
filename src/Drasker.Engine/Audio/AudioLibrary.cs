namespace Drasker.Engine;

/// <summary>Loaded audio clips by name (filled when the bundle loads).</summary>
public sealed class AudioLibrary
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public void Add(AudioClip clip) => _clips[clip.Name] = clip;
    public AudioClip? Get(string name) => _clips.TryGetValue(name, out var c) ? c : null;
    public IEnumerable<AudioClip> All => _clips.Values;
}
