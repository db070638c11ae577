/*
 * Checks a label for the script runner: an unknown path, missing text or any difference, case
 * included, throws ScriptException, which Step records as the failure.
 */
using Drasker.Engine;

namespace Drasker.App.Scripting;

public sealed partial class ScriptRunner
{
    private void ExpectLabel(string path, string expected)
    {
        var go = Resolve(path);
        var actual = Label.OnOrBelow(go)?.ShownText ?? throw new ScriptException($"'{path}' shows no text");
        if (actual != expected) throw new ScriptException($"'{path}' shows \"{actual}\", expected \"{expected}\"");
    }
}
