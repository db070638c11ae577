using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// One sound the game plays: a clip of the bundle by name, a volume, a loop flag and a mute flag. The clip is
/// looked up when it is needed, so sources made before the bundle has loaded start working once it has; a
/// looping source asked to play before then starts as soon as its clip arrives. Muting stops the sound; a
/// looping source that was playing starts again when unmuted.
/// </summary>
public sealed class SoundSource : Component
{
    public string ClipName = "";
    public float Volume = 1;
    public bool Loop;

    private bool _mute;
    private bool _wanted;

    /// <summary>How many times the sound was started; tests read it, as the headless device is silent.</summary>
    public int PlayCount { get; private set; }

    public bool Mute
    {
        get => _mute;
        set
        {
            if (_mute == value) return;
            _mute = value;
            if (_mute) StopClip();
            else if (_wanted && Loop) StartClip();
        }
    }

    /// <summary>True while a looping source wants to play, whatever the mute flag.</summary>
    public bool IsWanted => _wanted;

    /// <summary>Starts the sound from its beginning (again, if it was already playing).</summary>
    public void Play()
    {
        _wanted = Loop;
        PlayCount++;
        if (_mute) return;
        StopClip();
        StartClip();
    }

    public void Stop()
    {
        _wanted = false;
        StopClip();
    }

    public bool IsPlaying => Clip is { } clip && Host.Audio.IsPlaying(clip);

    private AudioClip? Clip => ClipName.Length == 0 ? null : Host.Clips.Get(ClipName);

    private bool _started;

    private void StartClip()
    {
        var clip = Clip;
        _started = clip != null;
        if (clip != null) Host.Audio.Play(clip, Volume, Loop);
    }

    private void StopClip()
    {
        if (Clip is { } clip) Host.Audio.Stop(clip);
        _started = false;
    }

    protected override void Update()
    {
        if (_wanted && !_mute && !_started && Clip != null) StartClip();
    }

    protected override void OnDisable()
    {
        if (_started) StopClip();
    }

    protected override void OnEnable()
    {
        if (_wanted && !_mute) StartClip();
    }
}
