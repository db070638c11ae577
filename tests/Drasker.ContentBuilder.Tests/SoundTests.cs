/*
 * Checks the generated sounds as raw samples: length, loudness, a quiet ending, a seamless music
 * loop, and identical results on repeated calls.
 */
using Drasker.ContentBuilder.Audio;

namespace Drasker.ContentBuilder.Tests;

public class SoundTests
{
    [Fact]
    public void Every_click_sound_is_audible_short_and_ends_on_silence()
    {
        foreach (var name in SoundBank.ClickSounds)
        {
            // The fade is applied here, so the silent ending is a promise of Make and FadeOut
            // together.
            var samples = SoundBank.FadeOut(SoundBank.Make(name));
            float seconds = samples.Length / (float)SoundBank.SAMPLE_RATE;
            Assert.InRange(seconds, 0.05f, 4f);
            Assert.InRange(samples.Max(MathF.Abs), 0.3f, 1f);
            // Compared to three decimals, so a tiny remainder is allowed.
            Assert.Equal(0f, samples[^1], 3);
        }
    }

    [Fact]
    public void The_music_loop_joins_its_end_to_its_start_without_a_jump()
    {
        var music = SoundBank.Music();
        Assert.InRange(music.Length / (float)SoundBank.SAMPLE_RATE, 15f, 30f);
        // The average change between neighbouring samples serves as the yardstick for the seam; n
        // samples have n - 1 steps.
        double meanStep = 0;
        for (int i = 1; i < music.Length; i++)
            meanStep += Math.Abs(music[i] - music[i - 1]);
        meanStep /= music.Length - 1;
        // notes still sounding at the end carry on at the start; a cut tail would jump by several typical steps
        Assert.True(Math.Abs(music[0] - music[^1]) <= 2 * meanStep, "the loop jumps where it starts again");
    }

    [Fact]
    public void The_same_sound_is_made_the_same_way_every_time()
    {
        // Byte-identical bundles depend on this, since the sounds are packed into them.
        Assert.Equal(SoundBank.Make("open_box"), SoundBank.Make("open_box"));
        Assert.Equal(Wav.Encode(SoundBank.Music(), SoundBank.SAMPLE_RATE), Wav.Encode(SoundBank.Music(), SoundBank.SAMPLE_RATE));
    }
}
