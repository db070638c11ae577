/*
 * Keeps clips by name and drives one ClipPlayer with them: Play hands the chosen clip to the
 * player, and Update advances it by scaled frame time until it finishes. Start, which runs before
 * the first Update, plays the default clip only if no earlier Play succeeded.
 */
namespace Drasker.Engine;

/// <summary>Named clips played one at a time, on game time; plays <see cref="Clip"/> when it first starts if
/// <see cref="PlayAutomatically"/>.</summary>
public sealed class LegacyAnimation : Component
{
    private Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private ClipPlayer _player = new();
    private bool _autoPlayed;

    public AnimationClip? Clip;
    public bool PlayAutomatically = true;
    public float Speed = 1;

    public bool IsPlaying => _player.Clip != null && !_player.Finished;
    public string? Playing => IsPlaying ? _player.Clip!.Name : null;

    public LegacyAnimation AddClip(AnimationClip clip)
    {
        _clips[clip.Name] = clip;
        Clip ??= clip;
        return this;
    }

    public bool IsPlayingClip(string name) => IsPlaying && _player.Clip!.Name == name;

    /// <summary>Plays the default clip from its start; false when there is none.</summary>
    public bool Play() => Clip != null && Play(Clip.Name);

    public bool Play(string name)
    {
        // Clip can be assigned directly without AddClip, so a name missing from the dictionary is
        // still compared with the default clip's name; a registered clip of that name wins.
        if (!_clips.TryGetValue(name, out var clip) && (Clip?.Name != name || (clip = Clip) == null))
        {
            Log.Warning($"{nameof(LegacyAnimation)} on '{GameObject.Path}': no clip '{name}'");
            return false;
        }
        _autoPlayed = true;
        _player.Start(GameObject, clip, 0);
        return true;
    }

    public void Stop() => _player.Stop();

    protected override void Start()
    {
        if (PlayAutomatically && !_autoPlayed) Play();
    }

    protected internal override void Update()
    {
        if (_player.Clip == null || _player.Finished) return;
        _player.Advance(GameObject, Host.Time.DeltaTime * Speed);
    }

    protected internal override Component CloneShallow()
    {
        var copy = (LegacyAnimation)base.CloneShallow();
        // The base clone copies references, so without a new dictionary and player the copy would
        // share its clips and playback position with the template.
        copy._clips = new Dictionary<string, AnimationClip>(_clips, StringComparer.Ordinal);
        copy._player = new ClipPlayer();
        copy._autoPlayed = false;
        return copy;
    }
}
