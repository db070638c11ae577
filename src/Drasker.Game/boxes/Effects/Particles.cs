/*
 * Update turns the rate into whole particles through Emit, then ages, moves and recolours the live
 * ones and retires those whose life is over. Burst calls Emit directly, so it works whether or not
 * Play was called. Emit takes an image from the pool, or creates one when the pool is empty, and
 * Retire hides the image and puts it back. Disabling the component retires what is live and stops
 * the steady emission.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// A small sprite particle emitter: a steady rate and bursts, each particle flying with gravity, spinning,
/// shrinking and fading over its life. Particles are pooled child images. Uses its own generator, so effects
/// never shift the game's random draws.
/// </summary>
public sealed class Particles : Component
{
    /// <summary>
    /// Read only when an image is created, so pooled images keep the sprite they were made with.
    /// </summary>
    public string sprite = "ui/spark";
    /// <summary>Particles per second while playing; 0 emits bursts only.</summary>
    public float rate;
    /// <summary>
    /// Emit scales this by 0.75 to 1.25 per particle, so 1.2 gives lives of about 0.9 to 1.5
    /// seconds.
    /// </summary>
    public float lifetime = 1.2f;
    public float speedMin = 200, speedMax = 500;
    /// <summary>Emission directions in degrees (0 right, 90 up).</summary>
    public float angleMin = 0, angleMax = 360;
    /// <summary>Canvas units per second squared, downwards.</summary>
    public float gravity;
    public float startSize = 40, endSize = 10;
    public Color startColor = Color.White;
    public Color endColor = Color.White.WithAlpha(0);
    public float spinSpeed = 180;
    /// <summary>Half extents of the spawn area around the object's pivot.</summary>
    public Vector2 area;
    public bool playOnEnable;
    public int maxParticles = 120;

    private readonly List<Particle> live = [];
    private readonly Stack<Image> pool = new();
    private readonly Random random = new(9173);
    /// <summary>
    /// Fraction of a particle still owed between frames; at rate 30 and a 0.05 s frame, 1.5 is due,
    /// one is emitted and 0.5 stays here.
    /// </summary>
    private float carry;
    private bool playing;

    public int LiveCount => live.Count;

    private sealed class Particle
    {
        public required Image Image;
        public Vector2 Position, Velocity;
        public float Age, Life, Spin;
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        playing = false;
        // Runs backwards because Retire removes the entry at the index, which shifts the later
        // ones down.
        for (int i = live.Count - 1; i >= 0; i--)
            Retire(i);
    }

    public void Play() => playing = true;

    public void Stop() => playing = false;

    public void Burst(int count)
    {
        for (int i = 0; i < count; i++)
            Emit();
    }

    protected override void Update()
    {
        float dt = Host.Time.DeltaTime;
        if (playing && rate > 0)
        {
            carry += rate * dt;
            while (carry >= 1)
            {
                carry -= 1;
                Emit();
            }
        }
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                Retire(i);
                continue;
            }
            // Y grows upwards, so a positive gravity is subtracted; velocity changes before the
            // position uses it.
            p.Velocity.Y -= gravity * dt;
            p.Position += p.Velocity * dt;
            // Stays below 1 because expired particles were retired above; at 0.5 the default size
            // is 25, halfway from 40 to 10.
            float t = p.Age / p.Life;
            float size = startSize + (endSize - startSize) * t;
            var rt = p.Image.Transform;
            rt.AnchoredPosition = p.Position;
            rt.SizeDelta = new Vector2(size, size);
            rt.LocalRotation += p.Spin * dt;
            p.Image.Color = Color.Lerp(startColor, endColor, t);
        }
    }

    private void Emit()
    {
        // At the cap the request is dropped, not queued, so a large burst can come out smaller
        // than asked.
        if (live.Count >= maxParticles)
            return;
        var image = pool.Count > 0 ? pool.Pop() : NewImage();
        image.GameObject.SetActive(true);
        float angle = (angleMin + (angleMax - angleMin) * (float)random.NextDouble()) * MathF.PI / 180f;
        float speed = speedMin + (speedMax - speedMin) * (float)random.NextDouble();
        var start = new Vector2(((float)random.NextDouble() * 2 - 1) * area.X, ((float)random.NextDouble() * 2 - 1) * area.Y);
        var particle = new Particle
        {
            Image = image,
            Position = start,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = lifetime * (0.75f + 0.5f * (float)random.NextDouble()),
            Spin = spinSpeed * ((float)random.NextDouble() * 2 - 1),
        };
        // A reused image still carries the size, rotation and colour of its last flight, so all
        // are reset here.
        image.Transform.AnchoredPosition = start;
        image.Transform.SizeDelta = new Vector2(startSize, startSize);
        image.Transform.LocalRotation = 360f * (float)random.NextDouble();
        image.Color = startColor;
        live.Add(particle);
    }

    private Image NewImage()
    {
        var image = GameObject.Scene.Create<Image>("Particle", GameObject);
        image.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(startSize, startSize));
        image.Sprite = Host.Sprites.GetOrNull(sprite);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    private void Retire(int index)
    {
        var p = live[index];
        live.RemoveAt(index);
        // The entry has already left the live list; a destroyed image must not enter the pool, or
        // Emit would reuse it.
        if (p.Image.IsDestroyed)
            return;
        p.Image.GameObject.SetActive(false);
        pool.Push(p.Image);
    }
}
