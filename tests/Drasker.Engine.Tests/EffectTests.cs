/*
 * Checks a particle burst from emission to death, and the conversion of a safe area in pixels into
 * layout anchors. The burst test steps a headless scene; the anchor test is a plain calculation.
 */
using System.Numerics;

namespace Drasker.Engine.Tests;

public class EffectTests
{
    [Fact]
    public void A_burst_flies_falls_and_dies_and_is_drawn_while_alive()
    {
        ParticleEffect? fx = null;
        using var d = new HeadlessDriver(h =>
        {
            fx = h.Scene.Create<ParticleEffect>("Sparks", Ui.Canvas(h));
            fx.Burst = 12;
            // Equal minimum and maximum take chance out of the lifetime: the whole burst dies at
            // 0.5 s, so exact counts can be asserted.
            fx.MinLifetime = fx.MaxLifetime = 0.5f;
            fx.Direction = 90;
            fx.Spread = 0;
            fx.MinSpeed = fx.MaxSpeed = 100;
            fx.Gravity = new(0, -1000);
            fx.Duration = 0.1f;
        });
        d.Step();
        fx!.Play();
        // The burst is out as soon as Play returns, before any step.
        Assert.Equal(12, fx.ParticleCount);
        d.Step();
        Assert.Equal(12, d.Host.LastDrawList.Count);
        d.StepSeconds(0.2);
        Assert.False(fx.IsPlaying); // emission is over, the particles are still in flight
        Assert.Equal(12, fx.ParticleCount);
        // Now about 0.6 s old, past the 0.5 s lifetime.
        d.StepSeconds(0.4);
        Assert.Equal(0, fx.ParticleCount);
        Assert.Equal(0, d.Host.LastDrawList.Count);
    }

    [Theory]
    [InlineData(0, 0, 1920, 1080, 0, 0, 1, 1)]
    [InlineData(96, 0, 1728, 1080, 0.05f, 0, 0.95f, 1)]
    [InlineData(0, 0, 1920, 1026, 0, 0.05f, 1, 1)] // a strip kept free at the bottom: top-left pixels, bottom-up anchors
    public void The_safe_area_becomes_anchors(float x, float y, float w, float h, float minX, float minY, float maxX, float maxY)
    {
        // Pixels count from the top and anchors from the bottom: a height of 1026 leaves 54 px
        // below, and 54 / 1080 = 0.05 becomes the lower anchor.
        var (min, max) = SafeArea.Anchors(new Rect(x, y, w, h), new Vector2(1920, 1080));
        Assert.Equal(minX, min.X, 4);
        Assert.Equal(minY, min.Y, 4);
        Assert.Equal(maxX, max.X, 4);
        Assert.Equal(maxY, max.Y, 4);
    }
}
