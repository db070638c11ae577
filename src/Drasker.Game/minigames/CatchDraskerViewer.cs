using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// One portrait of the catch game: the drasker, its rarity ring and "+N". It pops in, drifts across the play area
/// bouncing off its edges, and is destroyed by its own tap.
/// </summary>
public sealed class CatchDraskerViewer : Component
{
    public const float POP_SECONDS = 0.22f;

    public Label? rewardAmount;
    public Image? draskerPreview;
    public Image? draskerRarity;
    /// <summary>The button of its own object, taken in <see cref="Initialize"/>.</summary>
    public Button? Button { get; private set; }

    /// <summary>Canvas units per second; set by the game when it spawns the portrait.</summary>
    public Vector2 velocity;
    /// <summary>Half the room the portrait's centre may use around the play area's centre.</summary>
    public Vector2 bounds;

    private float age;

    public void Initialize(Drasker drasker, int count)
    {
        Button = GameObject.GetComponent<Button>();
        Button?.OnClick.AddListener(() => GameObject.Scene.Destroy(GameObject));
        if (rewardAmount != null)
            rewardAmount.Text = "+" + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (draskerPreview != null)
            draskerPreview.Sprite = Host.Sprites.GetOrNull(drasker.Icon);
        if (draskerRarity != null)
            draskerRarity.Color = RarityColor(drasker.Rarity);
        age = 0;
        Transform.LocalScale = new Vector2(0.2f);
    }

    private static Color RarityColor(Rarity rarity)
    {
        var colours = GameData.Config.RarityColor;
        int i = (int)rarity;
        return i >= 0 && i < colours.Length ? colours[i] : Color.White;
    }

    protected override void Update()
    {
        float dt = Host.Time.DeltaTime;
        age += dt;
        // a quick pop with a little overshoot, then the drift
        float t = Math.Clamp(age / POP_SECONDS, 0, 1);
        float scale = t < 1 ? 0.2f + 0.8f * Easing.Evaluate(Ease.OutBack, t) : 1;
        Transform.LocalScale = new Vector2(scale);
        var p = Transform.AnchoredPosition + velocity * dt;
        if (MathF.Abs(p.X) > bounds.X) { p.X = Math.Clamp(p.X, -bounds.X, bounds.X); velocity.X = -velocity.X; }
        if (MathF.Abs(p.Y) > bounds.Y) { p.Y = Math.Clamp(p.Y, -bounds.Y, bounds.Y); velocity.Y = -velocity.Y; }
        Transform.AnchoredPosition = p;
    }
}
