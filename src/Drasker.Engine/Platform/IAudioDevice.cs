namespace Drasker.Engine;

/// <summary>Plays decoded clips. A device that cannot open plays silence and reports <see cref="IsSilent"/>.</summary>
public interface IAudioDevice
{
    bool IsSilent { get; }
    /// <summary>Loads a 16-bit PCM WAV file's bytes.</summary>
    AudioClip LoadClip(string name, byte[] wav);
    void Play(AudioClip clip, float volume, bool loop);
    void Stop(AudioClip clip);
    bool IsPlaying(AudioClip clip);
    /// <summary>Called once a frame so streamed or looped clips keep playing.</summary>
    void Update();
}
