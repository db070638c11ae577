using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The game's sound sources: <see cref="Sounds"/> indexed by <see cref="OnClickAudio"/>, and the effect and music
/// groups the settings mute. A source only follows a toggle if it is listed in that toggle's group. The clips come
/// with the atlas bundle, so each source gets its clip (the one named "audio/" and its object's name) once the
/// bundle is in; the music starts then.
/// </summary>
public sealed class AudioManager : Component
{
    public const string CLIP_PREFIX = "audio/";

    public static AudioManager? Instance { get; private set; }

    public AudioSource[] Sounds = [];
    public AudioSource[] SFX = [];
    public AudioSource[] Music = [];

    private bool _musicWanted;

    /// <summary>Made known at build time so screens built after it can reach it before the scene wakes.</summary>
    internal void Register() => Instance = this;

    protected override void Awake()
    {
        Instance ??= this;
        SpriteAtlasPacker.OnAtlasLoaded += AssignClips;
        AssignClips();
    }

    protected override void Start()
    {
        _musicWanted = true;
        StartMusic();
    }

    protected override void OnDestroy()
    {
        SpriteAtlasPacker.OnAtlasLoaded -= AssignClips;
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

    private void AssignClips()
    {
        foreach (var source in Sounds) Assign(source);
        foreach (var source in Music) Assign(source);
        StartMusic();
    }

    private void Assign(AudioSource source) => source.Clip ??= Host.Clips.Get(CLIP_PREFIX + source.Name);

    private void StartMusic()
    {
        if (!_musicWanted) return;
        foreach (var source in Music)
            if (source.Clip != null && !source.IsPlaying) source.Play();
    }
}
