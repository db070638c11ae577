/*
 * Holds the hover and label checks that Run calls for expect-hover and expect-label. Each returns
 * quietly when the expectation holds, and the script goes on within the same frame; otherwise it
 * throws ScriptException, which Step turns into Failure and a quit.
 */
using Drasker.Engine;
using Drasker.Engine.Raylib;

namespace Drasker.App.Scripting;

public sealed partial class ScriptRunner
{
    /// <summary>The pointer (the device's, not the script's) rests on the widget: it is hovered and lifted, and the
    /// window shows the hand.</summary>
    private void ExpectHover(string path)
    {
        var go = Resolve(path);
        var hovered = Host.InputRouter.Hovered;
        // The hovered widget may be a child of the named object.
        if (hovered == null || !hovered.GameObject.IsAtOrBelow(go))
            throw new ScriptException($"'{path}' is not under the pointer (hovered: {(hovered == null ? "nothing" : hovered.GameObject.Path)})");
        var cursor = Host.Backend is ScriptedBackend { Inner: RaylibBackend window } ? window.Cursor : Host.InputRouter.Cursor;
        if (cursor != CursorShape.Hand) throw new ScriptException($"the pointer over '{path}' shows {cursor}, not the hand");
        // Buttons whose HoverScale is 1 or less are exempt from the lift check.
        if (hovered is Button button && button.HoverScale > 1 && button.Transform.DrawScale <= 1)
            throw new ScriptException($"'{path}' is hovered but not lifted (drawn at {button.Transform.DrawScale:0.00})");
    }

    private void ExpectLabel(string path, string expected)
    {
        var go = Resolve(path);
        var actual = Label.OnOrBelow(go)?.ShownText ?? throw new ScriptException($"'{path}' shows no text");
        // The comparison is exact, including case.
        if (actual != expected) throw new ScriptException($"'{path}' shows \"{actual}\", expected \"{expected}\"");
    }
}
