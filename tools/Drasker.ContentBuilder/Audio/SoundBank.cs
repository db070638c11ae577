/*
 * Builds each sound by mixing tones, bells and drums into a Synth buffer and encoding the result.
 * All drives the work: it walks ClickSounds, has Make synthesise each name, passes the samples
 * through FadeOut and Wav.Encode, then adds the Music loop without a fade. Every sound gets a
 * Synth of its own, so no samples are shared between them. The gains inside a sound set only the
 * balance of its layers, since Normalize scales the finished mix.
 */
namespace Drasker.ContentBuilder.Audio;

/// <summary>The game's sounds, one per click-sound name, and the music loop, all made from code.</summary>
public static class SoundBank
{
    public const int SAMPLE_RATE = 22050;

    /// <summary>
    /// Each name needs a matching case in Make, which throws on one it doesn't know.
    /// </summary>
    public static readonly string[] ClickSounds =
        ["click", "back", "menu", "powerlevel_up", "select_drasker", "lose", "win", "battle", "open_box"];

    /// <summary>
    /// Runs lazily: a sound is made only when the caller asks for the next item, so a failure in
    /// Make surfaces during enumeration.
    /// </summary>
    public static IEnumerable<(string Name, byte[] Wav)> All()
    {
        foreach (var name in ClickSounds)
            yield return ($"audio/{name}", Wav.Encode(FadeOut(Make(name)), SAMPLE_RATE));
        // No fade here, because silencing the last samples would leave a dip at the point where
        // the loop restarts.
        yield return ("audio/music", Wav.Encode(Music(), SAMPLE_RATE));
    }

    /// <summary>Ends a one-shot sound on silence, so a sound that is cut short never clicks.</summary>
    public static float[] FadeOut(float[] samples, float seconds = 0.012f)
    {
        // With the default length, 22050 × 0.012 gives 264 samples: the last is multiplied by 0,
        // the one before it by 1/264 and the earliest by 263/264. A shorter array is ramped over
        // its whole length. The array is changed in place.
        int n = Math.Min(samples.Length, (int)(SAMPLE_RATE * seconds));
        for (int i = 0; i < n; i++)
            samples[samples.Length - 1 - i] *= i / (float)n;
        return samples;
    }

    /// <summary>
    /// Lengths and start times are in seconds, and without wrap a tone that runs past its Synth's
    /// buffer is cut off, so lengthening a layer may mean lengthening the buffer too. The last
    /// Synth argument seeds the noise.
    /// </summary>
    public static float[] Make(string name)
    {
        switch (name)
        {
            case "click":
            {
                var s = new Synth(SAMPLE_RATE, 0.08f, 1);
                s.Tone(0, 0.06f, 1500, 0.6f, Wave.Sine, 900, attack: 0.001f, release: 0.03f, decay: 40);
                s.Tone(0, 0.015f, 6000, 0.25f, Wave.Noise, attack: 0.0005f, release: 0.01f);
                return s.Normalize(0.6f);
            }
            case "back":
            {
                var s = new Synth(SAMPLE_RATE, 0.2f, 2);
                s.Tone(0, 0.08f, Synth.Midi(76), 0.5f, Wave.Triangle, attack: 0.002f, release: 0.03f);
                // Starts 0.01 s before the first note ends, so the fall from 659 to 440 Hz has no
                // gap.
                s.Tone(0.07f, 0.11f, Synth.Midi(69), 0.5f, Wave.Triangle, attack: 0.002f, release: 0.06f);
                return s.Normalize(0.6f);
            }
            case "menu":
            {
                var s = new Synth(SAMPLE_RATE, 0.22f, 3);
                s.Tone(0, 0.16f, 320, 0.6f, Wave.Sine, 980, attack: 0.003f, release: 0.06f);
                s.Tone(0, 0.18f, 600, 0.3f, Wave.Noise, 3000, attack: 0.02f, release: 0.1f);
                s.Tone(0.12f, 0.08f, 1200, 0.25f, Wave.Sine, 1500, attack: 0.001f, release: 0.05f, decay: 30);
                return s.Normalize(0.6f);
            }
            case "powerlevel_up":
            {
                var s = new Synth(SAMPLE_RATE, 1.0f, 4);
                int[] notes = [72, 76, 79, 84, 88];
                for (int i = 0; i < notes.Length; i++)
                {
                    s.Tone(i * 0.08f, 0.5f, Synth.Midi(notes[i]), 0.35f, Wave.Square, attack: 0.003f, release: 0.2f, decay: 5);
                    s.Bell(i * 0.08f, 0.6f, Synth.Midi(notes[i] + 12), 0.2f);
                }
                s.Tone(0, 0.9f, 200, 0.25f, Wave.Noise, 6000, attack: 0.3f, release: 0.4f);
                return s.Normalize(0.8f);
            }
            case "select_drasker":
            {
                var s = new Synth(SAMPLE_RATE, 0.5f, 5);
                s.Tone(0, 0.07f, 300, 0.6f, Wave.Sine, 700, attack: 0.001f, release: 0.03f);
                s.Bell(0.05f, 0.4f, Synth.Midi(79), 0.5f);
                s.Bell(0.13f, 0.36f, Synth.Midi(86), 0.4f);
                return s.Normalize(0.75f);
            }
            case "lose":
            {
                var s = new Synth(SAMPLE_RATE, 1.6f, 6);
                int[] notes = [67, 66, 65, 64];
                for (int i = 0; i < notes.Length; i++)
                {
                    // Three short notes step down a semitone each, and the fourth is held from
                    // 0.78 to 1.48 s with deeper vibrato.
                    float len = i == 3 ? 0.7f : 0.26f;
                    s.Tone(i * 0.26f, len, Synth.Midi(notes[i] - 12), 0.45f, Wave.Saw, attack: 0.02f, release: 0.12f, vibrato: i == 3 ? 2 : 0.5f);
                    s.Tone(i * 0.26f, len, Synth.Midi(notes[i]), 0.2f, Wave.Triangle, attack: 0.02f, release: 0.12f);
                }
                return s.Normalize(0.7f);
            }
            case "win":
            {
                var s = new Synth(SAMPLE_RATE, 1.5f, 7);
                (int Note, float At, float Len)[] melody = [(72, 0, 0.12f), (76, 0.12f, 0.12f), (79, 0.24f, 0.12f), (84, 0.4f, 0.9f)];
                foreach (var (note, at, len) in melody)
                {
                    s.Tone(at, len, Synth.Midi(note), 0.35f, Wave.Square, attack: 0.005f, release: 0.15f, vibrato: len > 0.5f ? 1 : 0);
                    s.Tone(at, len, Synth.Midi(note - 12), 0.25f, Wave.Triangle, attack: 0.005f, release: 0.15f);
                }
                // The chord, kick and noise wash all enter at 0.4 s to land with the long last
                // melody note.
                foreach (var n in new[] { 60, 64, 67 })
                    s.Tone(0.4f, 0.9f, Synth.Midi(n), 0.18f, Wave.Triangle, attack: 0.01f, release: 0.4f);
                s.Kick(0.4f, 0.5f);
                s.Tone(0.4f, 1.0f, 4000, 0.12f, Wave.Noise, 9000, attack: 0.01f, release: 0.6f, decay: 3);
                return s.Normalize(0.85f);
            }
            case "battle":
            {
                var s = new Synth(SAMPLE_RATE, 3.0f, 8);
                float beat = 0.25f;
                // Twelve beats of 0.25 s fill the three-second buffer: a kick on each, a snare on
                // every second one and a hat halfway to the next.
                for (int i = 0; i < 12; i++)
                {
                    s.Kick(i * beat, 0.6f);
                    if (i % 2 == 1) s.Snare(i * beat, 0.35f);
                    s.Hat(i * beat + beat / 2, 0.15f);
                }
                int[] stabs = [57, 57, 60, 62];
                for (int i = 0; i < stabs.Length; i++)
                {
                    s.Tone(i * 0.75f, 0.18f, Synth.Midi(stabs[i]), 0.3f, Wave.Saw, attack: 0.004f, release: 0.08f);
                    s.Tone(i * 0.75f, 0.18f, Synth.Midi(stabs[i] + 7), 0.2f, Wave.Saw, attack: 0.004f, release: 0.08f);
                }
                s.Tone(0, 3.0f, Synth.Midi(33), 0.25f, Wave.Triangle, attack: 0.2f, release: 0.5f);
                return s.Normalize(0.8f);
            }
            case "open_box":
            {
                var s = new Synth(SAMPLE_RATE, 1.5f, 9);
                s.Tone(0, 0.45f, 300, 0.55f, Wave.Noise, 4000, attack: 0.25f, release: 0.05f);
                s.Tone(0.44f, 0.12f, 180, 0.8f, Wave.Sine, 520, attack: 0.001f, release: 0.05f);
                s.Kick(0.44f, 0.5f);
                int[] sparkle = [84, 88, 91, 96, 100];
                for (int i = 0; i < sparkle.Length; i++)
                    s.Bell(0.5f + i * 0.06f, 0.6f, Synth.Midi(sparkle[i]), 0.2f);
                return s.Normalize(0.85f);
            }
        }
        throw new ArgumentOutOfRangeException(nameof(name), name, "No such sound.");
    }

    /// <summary>Sixteen seconds in C major at 120 beats a minute; every tail wraps to the start so it loops cleanly.</summary>
    public static float[] Music()
    {
        const float beat = 0.5f;
        const int bars = 8;
        var s = new Synth(SAMPLE_RATE, bars * 4 * beat, 10);
        // One chord a bar, so there must be at least as many as bars. The first note of each also
        // sets the bass below, so the order inside a chord matters.
        int[][] chords = [[60, 64, 67], [55, 59, 62], [57, 60, 64], [53, 57, 60], [60, 64, 67], [55, 59, 62], [53, 57, 60], [55, 59, 62]];
        // a hummable line on the pentatonic notes of each chord: (bar, beat, length in beats, note)
        int[] line =
        [
            76, 79, 81, 79, 76, 74, 72, 74,
            74, 79, 74, 71, 74, 76, 74, 71,
            72, 76, 79, 81, 79, 76, 74, 76,
            77, 76, 74, 72, 74, 72, 69, 72,
            76, 79, 81, 84, 81, 79, 76, 79,
            74, 76, 79, 76, 74, 71, 74, 76,
            72, 74, 76, 77, 76, 74, 72, 69,
            71, 74, 79, 77, 76, 74, 71, 67,
        ];
        for (int bar = 0; bar < bars; bar++)
        {
            float t0 = bar * 4 * beat;
            var chord = chords[bar];
            foreach (var n in chord)
                s.Tone(t0, 4 * beat, Synth.Midi(n), 0.07f, Wave.Triangle, attack: 0.08f, release: 0.3f, wrap: true);
            for (int e = 0; e < 8; e++)
            {
                // The bass sits two octaves under the chord's first note, and the fourth and
                // eighth steps go up 7 semitones: for 60 that is 36, then 43.
                int root = chord[0] - 24 + (e % 4 == 3 ? 7 : 0);
                s.Tone(t0 + e * beat / 2, beat / 2 * 0.9f, Synth.Midi(root), 0.22f, Wave.Triangle, attack: 0.005f, release: 0.05f, wrap: true);
                s.Hat(t0 + e * beat / 2 + beat / 4, 0.05f, wrap: true);
            }
            for (int b = 0; b < 4; b++)
            {
                if (b % 2 == 0) s.Kick(t0 + b * beat, 0.35f, wrap: true);
                else s.Snare(t0 + b * beat, 0.16f, wrap: true);
            }
            for (int i = 0; i < 8; i++)
            {
                // The line array is a flat run of note numbers, eight to a bar and half a beat
                // apart, so bar 2, step 3 (both counted from 0) is line[19], which is 81.
                int note = line[bar * 8 + i];
                // The last note of every second bar lasts 0.475 s instead of 0.2375 s and rings
                // into the next bar. In the final bar it starts at 15.75 s, and wrap puts its last
                // 0.225 s at the start of the loop.
                bool held = i == 7 && bar % 2 == 1;
                float len = (held ? 1 : 0.5f) * beat * 0.95f;
                s.Tone(t0 + i * beat / 2, len, Synth.Midi(note), 0.12f, Wave.Square, attack: 0.01f, release: 0.06f, vibrato: held ? 1 : 0, wrap: true);
                s.Bell(t0 + i * beat / 2, len * 1.6f, Synth.Midi(note + 12), 0.04f, wrap: true);
            }
        }
        // Normalize soft-clips after scaling, so the loudest sample comes out near 0.81: tanh(0.7
        // × 1.1) / tanh(1.1).
        return s.Normalize(0.7f);
    }
}
