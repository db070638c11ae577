using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The game's sound sources: <see cref="Sounds"/> indexed by <see cref="OnClickAudio"/>, and the effect and music
/// groups the settings mute. A source only follows a toggle if it is listed in that toggle's group.
/// </summary>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance { get; private set; }

    public SoundSource[] Sounds = [];
    public SoundSource[] SFX = [];
    public SoundSource[] Music = [];

    /// <summary>Made known at build time so screens built after it can reach it before the scene wakes.</summary>
    internal void Register() => Instance = this;

    protected override void Awake() => Instance ??= this;

    protected override void Start()
    {
        foreach (var source in Music) source.Play();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Mutes every music source exactly when the saved music flag is off.</summary>
    public void OnMusicChanged()
    {
        bool mute = PlayerData.Data is { } data && !data.Music;
        foreach (var source in Music) source.Mute = mute;
    }

    /// <summary>Mutes every effect source exactly when the saved effects flag is off.</summary>
    public void OnSFXChanged()
    {
        bool mute = PlayerData.Data is { } data && !data.SFX;
        foreach (var source in SFX) source.Mute = mute;
    }

    /// <summary>Plays one of the named sounds from its start.</summary>
    public void Play(OnClickAudio sound)
    {
        int i = (int)sound;
        if (i >= 0 && i < Sounds.Length) Sounds[i].Play();
    }
}
