namespace Drasker.Engine;

/// <summary>Plays nothing; keeps track of what would be playing so tests and the game can ask.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly HashSet<AudioClip> _playing = new();

    public bool IsSilent => true;
    public List<string> Played { get; } = new();

    public AudioClip LoadClip(string name, byte[] wav) => new(name, WavSeconds(wav), null);

    public void Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add(clip.Name);
        if (loop) _playing.Add(clip);
    }

    public void Stop(AudioClip clip) => _playing.Remove(clip);
    public bool IsPlaying(AudioClip clip) => _playing.Contains(clip);
    public void Update() { }

    /// <summary>Length of a canonical 44-byte-header PCM WAV; 0 when the header is not one.</summary>
    public static float WavSeconds(byte[] wav)
    {
        if (wav.Length < 44 || wav[0] != 'R' || wav[8] != 'W') return 0;
        int byteRate = BitConverter.ToInt32(wav, 28);
        return byteRate > 0 ? (wav.Length - 44) / (float)byteRate : 0;
    }
}
