namespace Drasker.Engine;

/// <summary>
/// Plays a clip through the host's audio device: volume, loop, mute. A muted source keeps its place (it counts as
/// playing and a looped one sounds again when unmuted) but sends nothing to the device. Stops when its object is
/// switched off or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private bool _mute;
    private bool _playing;
    private double _endsAt;

    public AudioClip? Clip;
    public float Volume = 1;
    public bool Loop;
    public bool PlayOnAwake;

    public bool Mute
    {
        get => _mute;
        set
        {
            if (_mute == value) return;
            _mute = value;
            if (Clip == null || !_playing) return;
            if (value) Host.Audio.Stop(Clip);
            else if (Loop) Host.Audio.Play(Clip, Volume, true);
        }
    }

    /// <summary>True while the clip plays (muted or not).</summary>
    public bool IsPlaying => _playing && (Loop || Host.Time.UnscaledTime < _endsAt);

    public void Play()
    {
        if (Clip == null) return;
        if (_playing) Host.Audio.Stop(Clip);
        _playing = true;
        _endsAt = Host.Time.UnscaledTime + Clip.Seconds;
        if (!_mute) Host.Audio.Play(Clip, Math.Clamp(Volume, 0f, 1f), Loop);
    }

    /// <summary>Plays another clip once over whatever this source plays (no loop, no stop).</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!_mute) Host.Audio.Play(clip, Math.Clamp(Volume * volumeScale, 0f, 1f), false);
    }

    public void Stop()
    {
        if (Clip != null && _playing) Host.Audio.Stop(Clip);
        _playing = false;
    }

    protected override void Start()
    {
        if (PlayOnAwake) Play();
    }

    protected override void OnDisable() => Stop();
    protected override void OnDestroy() => Stop();
}
