using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// A one-shot burst of sprite particles from the object's centre: speed, gravity, spin, shrink and fade
/// over their life. Visual only, so it draws from its own generator and leaves the game's untouched.
/// </summary>
public sealed class SparkBurst : Component
{
    public string SpriteName = "ui/spark";
    public int Count = 24;
    public float Lifetime = 0.9f;
    public float MinSpeed = 250, MaxSpeed = 650;
    /// <summary>Canvas units per second², negative pulls down.</summary>
    public float Gravity = -900;
    public float Size = 34;
    public Color[] Colors = [Color.White];
    /// <summary>Degrees around straight up that particles leave in; 360 for all around.</summary>
    public float Spread = 360;

    private readonly SeededRandom random = new(7);
    private readonly List<Particle> live = [];

    private sealed class Particle
    {
        public required Image Image;
        public Vector2 Velocity;
        public float Age;
        public float Spin;
    }

    public bool IsPlaying => live.Count > 0;

    public void Play()
    {
        var sprite = Host.Sprites.Get(SpriteName);
        for (int i = 0; i < Count; i++)
        {
            var image = Host.Scene.Create<Image>("Particle", GameObject);
            image.Sprite = sprite;
            image.RaycastTarget = false;
            image.Color = Colors[random.Range(0, Colors.Length)];
            image.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(Size, Size));
            float angle = (90 + random.Range(-Spread / 2, Spread / 2)) * MathF.PI / 180;
            float speed = random.Range(MinSpeed, MaxSpeed);
            live.Add(new Particle
            {
                Image = image,
                Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                Spin = random.Range(-360f, 360f),
            });
        }
    }

    protected override void Update()
    {
        float dt = Host.Time.DeltaTime;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var p = live[i];
            p.Age += dt;
            if (p.Age >= Lifetime || p.Image.IsDestroyed)
            {
                Host.Scene.Destroy(p.Image.GameObject);
                live.RemoveAt(i);
                continue;
            }
            p.Velocity.Y += Gravity * dt;
            var t = p.Image.Transform;
            t.AnchoredPosition += p.Velocity * dt;
            t.LocalRotation += p.Spin * dt;
            float life = p.Age / Lifetime;
            t.LocalScale = Vector2.One * (1 - 0.6f * life);
            p.Image.Alpha = 1 - life * life;
        }
    }

    protected override void OnDisable()
    {
        foreach (var p in live)
            Host.Scene.Destroy(p.Image.GameObject);
        live.Clear();
    }
}
