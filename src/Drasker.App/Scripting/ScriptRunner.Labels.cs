using Drasker.Engine;

namespace Drasker.App.Scripting;

public sealed partial class ScriptRunner
{
    private void ExpectLabel(string path, string expected)
    {
        var go = Resolve(path);
        var actual = LabelText(go) ?? throw new ScriptException($"'{path}' shows no text");
        if (actual != expected) throw new ScriptException($"'{path}' shows \"{actual}\", expected \"{expected}\"");
    }

    /// <summary>The text shown by the object (or its first child that shows one).</summary>
    private static string? LabelText(GameObject go) =>
        (go.GetComponent<Label>() ?? go.GetComponentInChildren<Label>(includeInactive: false))?.ShownText;
}
