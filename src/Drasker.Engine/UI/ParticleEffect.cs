using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// A simple emitter drawn by the renderer: a burst and/or a steady rate of sprites flying out from the object's
/// pivot within a cone, falling with gravity, changing size and colour over their life. Particles live in the
/// object's local space and step on game time. Its randomness is its own (seeded per effect), so playing effects
/// never changes the game's draws.
/// </summary>
public sealed class ParticleEffect : Graphic
{
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life;
    }

    private Particle[] _particles = new Particle[64];
    private int _count;
    private float _elapsed;
    private float _emitCarry;
    private bool _playing;
    private Random _random = new(7);

    public Sprite? Sprite;
    /// <summary>Particles emitted at once when it starts playing.</summary>
    public int Burst = 20;
    /// <summary>Particles a second while playing.</summary>
    public float Rate;
    /// <summary>Seconds of emission; with <see cref="Loop"/> it emits without end.</summary>
    public float Duration = 1;
    public bool Loop;
    public bool PlayOnAwake;
    public float MinLifetime = 0.6f, MaxLifetime = 1.2f;
    public float MinSpeed = 200, MaxSpeed = 500;
    /// <summary>Direction of the cone's middle in degrees (90 = up) and its full width.</summary>
    public float Direction = 90, Spread = 360;
    /// <summary>Canvas units a second squared, y up.</summary>
    public Vector2 Gravity = new(0, -600);
    public float StartSize = 32, EndSize = 8;
    public Color StartColor = Color.White;
    public Color EndColor = new(255, 255, 255, 0);
    public int MaxParticles = 256;

    public bool IsPlaying => _playing;
    public bool IsAlive => _playing || _count > 0;
    public int ParticleCount => _count;

    public ParticleEffect() => RaycastTarget = false;

    public void Play()
    {
        _playing = true;
        _elapsed = 0;
        _emitCarry = 0;
        Emit(Burst);
    }

    /// <summary>Stops emitting; the particles in flight live out their lives.</summary>
    public void Stop() => _playing = false;

    public void Clear() => _count = 0;

    /// <summary>Seeds this effect's own generator (tests).</summary>
    public void Seed(int seed) => _random = new Random(seed);

    protected override void Start()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void Update()
    {
        float dt = Host.Time.DeltaTime;
        if (_playing)
        {
            _elapsed += dt;
            if (Rate > 0)
            {
                _emitCarry += Rate * dt;
                int n = (int)_emitCarry;
                _emitCarry -= n;
                Emit(n);
            }
            if (!Loop && _elapsed >= Duration) _playing = false;
        }
        int w = 0;
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) continue;
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            _particles[w++] = p;
        }
        _count = w;
    }

    private void Emit(int n)
    {
        for (int k = 0; k < n; k++)
        {
            if (_count >= MaxParticles) return;
            if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(MaxParticles, _particles.Length * 2));
            float angle = (Direction + (float)(_random.NextDouble() - 0.5) * Spread) * MathF.PI / 180f;
            float speed = Lerp(MinSpeed, MaxSpeed, (float)_random.NextDouble());
            _particles[_count++] = new Particle
            {
                Position = Vector2.Zero,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Life = Lerp(MinLifetime, MaxLifetime, (float)_random.NextDouble()),
            };
        }
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    protected internal override bool DrawsWithOwnColor => false;

    protected internal override void Populate(RenderContext ctx)
    {
        if (_count == 0) return;
        if (Sprite is { IsLoaded: false }) return;
        var texture = Sprite?.Texture;
        var source = Sprite?.Rect ?? default;
        var tint = DrawColor(ctx);
        for (int i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            float t = p.Age / p.Life;
            float size = Lerp(StartSize, EndSize, t);
            var c = Color.Lerp(StartColor, EndColor, t) * tint;
            if (c.A == 0 || size <= 0) continue;
            ctx.Quad(texture, source, new Rect(p.Position.X - size / 2, p.Position.Y - size / 2, size, size), c);
        }
    }

    protected internal override Component CloneShallow()
    {
        var copy = (ParticleEffect)base.CloneShallow();
        copy._particles = new Particle[64];
        copy._count = 0;
        copy._playing = false;
        copy._random = new Random(7);
        return copy;
    }
}
