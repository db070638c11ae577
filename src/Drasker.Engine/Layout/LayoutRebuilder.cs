namespace Drasker.Engine;

public static class LayoutRebuilder
{
    /// <summary>Runs the layout groups and fitters inside <paramref name="rect"/> now, instead of waiting for the
    /// frame's layout pass (for code that reads sizes right after changing children).</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect) => rect.GameObject.Scene.Host.Layout.Run(rect);

    /// <summary>Nothing to queue: every frame lays out everything before drawing.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) { }
}
