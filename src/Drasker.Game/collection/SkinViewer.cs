using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One skin of the preview's carousel.</summary>
public class SkinViewer : Component
{
    public const string TRANSPARENT = "Transparent";

    public Image preview = null!;
    public Animator animator = null!;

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

    /// <summary>
    /// The carousel states on the picture: slides in from and out to either side, fading, and "Transparent",
    /// which hides it at once. The default state leaves the picture as it is.
    /// </summary>
    public void AddCarouselStates()
    {
        const float distance = 520, duration = 0.28f;
        const string picture = "Picture";
        animator.AddState("Idle", new AnimationClip("Idle", 0));
        animator.AddState(TRANSPARENT, new AnimationClip(TRANSPARENT, 0)
            .Curve(picture, AnimatedProperty.PositionX, (0f, 0f))
            .Alpha(picture, (0f, 0f)));
        animator.AddState(DraskerPreview.IN_FROM_RIGHT, Slide(DraskerPreview.IN_FROM_RIGHT, distance, 0));
        animator.AddState(DraskerPreview.IN_FROM_LEFT, Slide(DraskerPreview.IN_FROM_LEFT, -distance, 0));
        animator.AddState(DraskerPreview.OUT_TO_LEFT, Slide(DraskerPreview.OUT_TO_LEFT, 0, -distance));
        animator.AddState(DraskerPreview.OUT_TO_RIGHT, Slide(DraskerPreview.OUT_TO_RIGHT, 0, distance));

        AnimationClip Slide(string name, float from, float to)
        {
            bool coming = to == 0;
            return new AnimationClip(name, duration)
                .Curve(picture, AnimatedProperty.PositionX, Ease.OutQuad, (0f, from), (duration, to))
                .Curve(picture, AnimatedProperty.Alpha, Ease.OutQuad, (0f, coming ? 0f : 1f), (duration, coming ? 1f : 0f));
        }
    }
}
