namespace Drasker.ContentBuilder.Audio;

public enum Wave { Sine, Triangle, Square, Saw, Noise }

/// <summary>
/// A tiny additive synthesiser writing into a float buffer. Noise comes from a seeded generator, so every build
/// makes the same samples.
/// </summary>
public sealed class Synth(int sampleRate, float seconds, int seed = 1)
{
    public int SampleRate { get; } = sampleRate;
    public float[] Buffer { get; } = new float[(int)(sampleRate * seconds)];
    private uint _noise = (uint)seed * 747796405u + 2891336453u;

    public static float Note(int semitonesFromA4) => 440f * MathF.Pow(2, semitonesFromA4 / 12f);

    /// <summary>MIDI-style note number to frequency (60 = middle C).</summary>
    public static float Midi(int n) => Note(n - 69);

    private float NextNoise()
    {
        _noise ^= _noise << 13;
        _noise ^= _noise >> 17;
        _noise ^= _noise << 5;
        return (_noise & 0xFFFF) / 32768f - 1f;
    }

    private static float Osc(Wave w, double phase)
    {
        double p = phase - Math.Floor(phase);
        return w switch
        {
            Wave.Sine => (float)Math.Sin(p * 2 * Math.PI),
            Wave.Triangle => (float)(p < 0.5 ? 4 * p - 1 : 3 - 4 * p),
            Wave.Square => p < 0.5 ? 0.7f : -0.7f,
            Wave.Saw => (float)(2 * p - 1) * 0.7f,
            _ => 0,
        };
    }

    /// <summary>
    /// Adds a tone from <paramref name="start"/> for <paramref name="length"/> seconds, gliding from
    /// <paramref name="freq"/> to <paramref name="freqEnd"/>, with an attack/decay envelope and optional vibrato.
    /// When <paramref name="wrap"/> is set, samples past the end continue at the start (for loops).
    /// </summary>
    public void Tone(float start, float length, float freq, float gain, Wave wave = Wave.Sine, float? freqEnd = null,
        float attack = 0.005f, float release = 0.08f, float vibrato = 0, bool wrap = false, float decay = 0)
    {
        int s0 = (int)(start * SampleRate);
        int n = (int)(length * SampleRate);
        double phase = 0;
        float f1 = freqEnd ?? freq;
        float lowpass = 0;
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)SampleRate;
            float k = i / (float)n;
            float f = freq * MathF.Pow(f1 / freq, k);
            if (vibrato > 0)
                f *= 1 + 0.012f * vibrato * MathF.Sin(t * 2 * MathF.PI * 5.5f);
            phase += f / SampleRate;
            float v = wave == Wave.Noise ? NextNoise() : Osc(wave, phase);
            if (wave == Wave.Noise)
            {
                // a one-pole filter that follows the tone's frequency makes noise into whooshes and hisses
                float a = Math.Clamp(f / SampleRate * 6, 0.01f, 1);
                lowpass += (v - lowpass) * a;
                v = lowpass * (1.5f / MathF.Sqrt(a));
            }
            float env = Math.Min(1, t / Math.Max(attack, 1e-4f)) * Math.Min(1, (length - t) / Math.Max(release, 1e-4f));
            if (decay > 0)
                env *= MathF.Exp(-t * decay);
            int idx = s0 + i;
            if (idx >= Buffer.Length)
            {
                if (!wrap)
                    break;
                idx %= Buffer.Length;
            }
            Buffer[idx] += v * gain * Math.Max(0, env);
        }
    }

    /// <summary>A bell-like note: a sine with a soft octave and fifth partials, decaying.</summary>
    public void Bell(float start, float length, float freq, float gain, bool wrap = false)
    {
        Tone(start, length, freq, gain, Wave.Sine, decay: 4, release: 0.05f, wrap: wrap);
        Tone(start, length, freq * 2, gain * 0.35f, Wave.Sine, decay: 7, release: 0.05f, wrap: wrap);
        Tone(start, length, freq * 3, gain * 0.12f, Wave.Sine, decay: 10, release: 0.05f, wrap: wrap);
    }

    public void Kick(float start, float gain, bool wrap = false) =>
        Tone(start, 0.22f, 150, gain, Wave.Sine, 45, attack: 0.001f, release: 0.06f, decay: 10, wrap: wrap);

    public void Snare(float start, float gain, bool wrap = false)
    {
        Tone(start, 0.16f, 3500, gain, Wave.Noise, 1800, attack: 0.001f, release: 0.05f, decay: 16, wrap: wrap);
        Tone(start, 0.1f, 220, gain * 0.5f, Wave.Triangle, 160, attack: 0.001f, release: 0.04f, decay: 20, wrap: wrap);
    }

    public void Hat(float start, float gain, bool wrap = false) =>
        Tone(start, 0.05f, 9000, gain, Wave.Noise, 8000, attack: 0.001f, release: 0.02f, decay: 50, wrap: wrap);

    /// <summary>Scales the buffer so its loudest sample sits at <paramref name="peak"/>, with a gentle soft clip.</summary>
    public float[] Normalize(float peak = 0.85f)
    {
        float max = 1e-6f;
        foreach (var v in Buffer)
            max = Math.Max(max, Math.Abs(v));
        float k = peak / max;
        for (int i = 0; i < Buffer.Length; i++)
            Buffer[i] = MathF.Tanh(Buffer[i] * k * 1.1f) / MathF.Tanh(1.1f);
        return Buffer;
    }
}
