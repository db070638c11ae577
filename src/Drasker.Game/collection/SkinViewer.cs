using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One skin of the preview's carousel.</summary>
public class SkinViewer : Component
{
    public const string TRANSPARENT = "Transparent";

    public Image preview = null!;
    public StateAnimator animator = null!;

    public Skin? Skin { get; private set; }

    public void Initialize(Skin skin, bool isActive)
    {
        Skin = skin;
        preview.Sprite = Host.Sprites.GetOrNull(skin.Preview);
        preview.PreserveAspect = true;
        StandOnBottom();
        if (!isActive)
            PlayAnimation(TRANSPARENT);
    }

    public void PlayAnimation(string name) => animator.Play(name);

    // the picture keeps its aspect and stands on the item's bottom edge, where the shadow is
    private void StandOnBottom()
    {
        var rect = preview.Transform;
        var box = Transform.Size;
        if (preview.Sprite is not { IsLoaded: true, Width: > 0, Height: > 0 } sprite || box.Y <= 0)
            return;
        float aspect = sprite.Width / sprite.Height;
        var size = new Vector2(box.Y * aspect, box.Y);
        if (size.X > box.X)
            size = new Vector2(box.X, box.X / aspect);
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(rect.AnchoredPosition.X, 0);
    }

    /// <summary>The carousel states: slides in from and out to either side, fading; "Transparent" hides at once.</summary>
    public void AddCarouselStates()
    {
        const float distance = 520, duration = 0.28f;
        var rect = preview.Transform;
        animator.AddState(TRANSPARENT, () => Pose(0, 0));
        animator.AddState(DraskerPreview.IN_FROM_RIGHT, () => Slide(distance, 0, duration));
        animator.AddState(DraskerPreview.IN_FROM_LEFT, () => Slide(-distance, 0, duration));
        animator.AddState(DraskerPreview.OUT_TO_LEFT, () => Slide(0, -distance, duration));
        animator.AddState(DraskerPreview.OUT_TO_RIGHT, () => Slide(0, distance, duration));

        IEnumerable<object?> PoseBody(float x, float alpha)
        {
            rect.AnchoredPosition = new Vector2(x, rect.AnchoredPosition.Y);
            preview.Alpha = alpha;
            yield break;
        }
        System.Collections.IEnumerator Pose(float x, float alpha) => PoseBody(x, alpha).GetEnumerator();

        System.Collections.IEnumerator Slide(float from, float to, float seconds)
        {
            bool coming = to == 0;
            return StateAnimator.Over(Host, seconds, t =>
            {
                float e = StateAnimator.OutQuad(t);
                rect.AnchoredPosition = new Vector2(from + (to - from) * e, rect.AnchoredPosition.Y);
                preview.Alpha = coming ? e : 1 - e;
            });
        }
    }
}
