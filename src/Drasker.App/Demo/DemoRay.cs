using System.Globalization;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.App.Demo;

/// <summary>A beam cast along the glider's track every frame with the 2D ray cast: it stops at the first box
/// collider it meets and its label says what and how far.</summary>
public sealed class DemoRay : Component
{
    public RectTransform? Origin;
    public RectTransform? Beam;
    public Label? Readout;
    public float Reach = 520;

    public RaycastHit2D LastHit { get; private set; }

    protected override void LateUpdate()
    {
        if (Origin == null) return;
        var hit = Host.Physics2D.Raycast(Origin.WorldPosition, Vector2.UnitX, Reach);
        LastHit = hit;
        if (Beam != null) Beam.SizeDelta = new Vector2(hit ? hit.Distance : Reach, Beam.SizeDelta.Y);
        if (Readout != null)
            Readout.Text = hit ? string.Create(CultureInfo.InvariantCulture, $"Ray → {hit.GameObject!.Name} {hit.Distance:0}") : "Ray → nothing";
    }
}
