using Raylib_cs;

namespace Drasker.Engine.Raylib;

/// <summary>
/// Plays clips through raylib's mixer. Sounds are one-shot in raylib, so looped clips are restarted from
/// <see cref="Update"/> when they end. Open it with <see cref="TryOpen"/>, which falls back to silence.
/// </summary>
public sealed class RaylibAudioDevice : IAudioDevice, IDisposable
{
    private readonly HashSet<AudioClip> _looping = new();
    private readonly List<Sound> _loaded = new();

    private RaylibAudioDevice() { }

    public bool IsSilent => false;

    /// <summary>Opens the default audio device; when there is none (as under Xvfb) logs it once and plays silence.</summary>
    public static IAudioDevice TryOpen()
    {
        if (!AnyOutputLikely())
        {
            Log.Warning("Audio: no sound card and no sound server found; the game runs silent");
            return new SilentAudioDevice();
        }
        try
        {
            Raylib_cs.Raylib.InitAudioDevice();
            if (Raylib_cs.Raylib.IsAudioDeviceReady()) return new RaylibAudioDevice();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Audio: raylib's mixer is unavailable ({e.Message}); the game runs silent");
            return new SilentAudioDevice();
        }
        Log.Warning("Audio: no audio output device could be opened; the game runs silent");
        return new SilentAudioDevice();
    }

    /// <summary>False when there is plainly nothing to play on (no ALSA devices and no PulseAudio or PipeWire socket,
    /// as in a container under Xvfb); asking the mixer then only fills the console with ALSA complaints.</summary>
    private static bool AnyOutputLikely()
    {
        if (!OperatingSystem.IsLinux()) return true;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) &&
            (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))))
            return true;
        return Directory.Exists("/dev/snd") && Directory.EnumerateFileSystemEntries("/dev/snd", "pcm*").Any();
    }

    public AudioClip LoadClip(string name, byte[] wav)
    {
        var wave = Raylib_cs.Raylib.LoadWaveFromMemory(".wav", wav);
        if (wave.SampleCount == 0)
        {
            Log.Warning($"Audio: clip '{name}' is not a WAV file raylib can read ({wav.Length} bytes); it will not play");
            return new AudioClip(name, 0, null);
        }
        float seconds = wave.SampleRate > 0 ? wave.SampleCount / (float)wave.SampleRate : 0;
        var sound = Raylib_cs.Raylib.LoadSoundFromWave(wave);
        Raylib_cs.Raylib.UnloadWave(wave);
        _loaded.Add(sound);
        return new AudioClip(name, seconds, sound);
    }

    public void Play(AudioClip clip, float volume, bool loop)
    {
        if (clip.Handle is not Sound sound) return;
        Raylib_cs.Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib_cs.Raylib.PlaySound(sound);
        if (loop) _looping.Add(clip); else _looping.Remove(clip);
    }

    public void Stop(AudioClip clip)
    {
        _looping.Remove(clip);
        if (clip.Handle is Sound sound) Raylib_cs.Raylib.StopSound(sound);
    }

    public bool IsPlaying(AudioClip clip) =>
        clip.Handle is Sound sound && (_looping.Contains(clip) || Raylib_cs.Raylib.IsSoundPlaying(sound));

    public void Update()
    {
        foreach (var clip in _looping)
            if (clip.Handle is Sound sound && !Raylib_cs.Raylib.IsSoundPlaying(sound)) Raylib_cs.Raylib.PlaySound(sound);
    }

    public void Dispose()
    {
        _looping.Clear();
        foreach (var s in _loaded) Raylib_cs.Raylib.UnloadSound(s);
        _loaded.Clear();
        Raylib_cs.Raylib.CloseAudioDevice();
    }
}
