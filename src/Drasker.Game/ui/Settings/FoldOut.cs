using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The settings' extra section: the trigger "Open" slides it in beside the main card and fades it up, "Close"
/// slides it back out and hides it.
/// </summary>
public sealed class FoldOut : Component
{
    public const string OPEN = "Open";
    public const string CLOSE = "Close";
    public const float DURATION = 0.3f;

    public CanvasGroup Group = null!;
    public Vector2 OpenPosition;
    public Vector2 ClosedPosition;

    public bool IsOpen { get; private set; }

    public void SetTrigger(string trigger)
    {
        Host.Tweens.KillTarget(Transform);
        Host.Tweens.KillTarget(Group);
        if (trigger == OPEN)
        {
            IsOpen = true;
            GameObject.SetActive(true);
            Transform.AnchorPosTo(OpenPosition, DURATION, Ease.OutBack);
            Group.FadeTo(1, DURATION * 0.8f);
        }
        else if (trigger == CLOSE)
        {
            IsOpen = false;
            Transform.AnchorPosTo(ClosedPosition, DURATION, Ease.InQuad).OnComplete(() => GameObject.SetActive(false));
            Group.FadeTo(0, DURATION);
        }
    }
}
