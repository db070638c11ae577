/*
 * Computes a sine tone sample by sample and returns it as a complete WAV file in memory, a 44-byte
 * header followed by two bytes per sample.
 */
namespace Drasker.App.Demo;

/// <summary>Short synthesised clips so the demo's buttons make a sound without the atlas bundle.</summary>
public static class DemoSounds
{
    /// <summary>A 16-bit mono PCM WAV of a decaying tone.</summary>
    public static byte[] Tone(float frequency, float seconds, int sampleRate = 22050)
    {
        int samples = (int)(seconds * sampleRate);
        var wav = new byte[44 + samples * 2];
        void Text(int at, string s) { for (int i = 0; i < s.Length; i++) wav[at + i] = (byte)s[i]; }
        void Int(int at, int v) => BitConverter.TryWriteBytes(wav.AsSpan(at), v);
        void Short(int at, short v) => BitConverter.TryWriteBytes(wav.AsSpan(at), v);
        Text(0, "RIFF"); Int(4, wav.Length - 8); Text(8, "WAVE");
        // The byte rate is the sample rate times two, 44100 at the default, and must change along
        // with the channel count or sample width.
        Text(12, "fmt "); Int(16, 16); Short(20, 1); Short(22, 1); Int(24, sampleRate); Int(28, sampleRate * 2); Short(32, 2); Short(34, 16);
        Text(36, "data"); Int(40, samples * 2);
        for (int i = 0; i < samples; i++)
        {
            float t = i / (float)sampleRate;
            // The second factor ramps up over 2.5 ms to avoid a click at the start, while the
            // exponential falls to about a tenth by 0.25 s.
            float envelope = MathF.Exp(-t * 9f) * MathF.Min(1f, t * 400f);
            short v = (short)(MathF.Sin(MathF.Tau * frequency * t) * envelope * 0.4f * short.MaxValue);
            Short(44 + i * 2, v);
        }
        return wav;
    }
}
