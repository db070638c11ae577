using Drasker.Engine;

namespace Drasker.Bench.Engine;

internal static class BenchTweens
{
    /// <summary>Keeps <paramref name="count"/> tweens running on the first cards: endless yoyo scales and fades.</summary>
    public static void Start(GameHost h, GameObject canvas, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var card = canvas.Children[i % canvas.Children.Count];
            if (i % 2 == 0) card.Transform.ScaleTo(1.1f, 0.5f + i * 0.01f, Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
            else card.GetComponent<Image>()!.FadeTo(0.5f, 0.7f, Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
    }
}
