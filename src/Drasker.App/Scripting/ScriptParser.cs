/*
 * Turns script text into a list of ScriptCommand, in file order, for ScriptRunner to play. Parse
 * splits the text into lines and words, and Check tests each command's argument count and number
 * or key format before it joins the list, so a malformed line throws ScriptException before any
 * command runs. Whether a path exists in the scene is only found out when the runner reaches it.
 * TryNumber and TryKey are public because the runner converts the same arguments again with them,
 * ignoring their results since Check has already passed them.
 */
using System.Globalization;
using Drasker.Engine;

namespace Drasker.App.Scripting;

/// <summary>
/// Reads an input script: one command a line, blank lines and lines starting with '#' skipped.
/// Verbs: wait SECONDS · frames N · click PATH · hover PATH · drag PATH DX DY · type PATH TEXT · key NAME · screenshot FILE ·
/// expect-active PATH · expect-inactive PATH · wait-inactive PATH [SECONDS] · expect-label PATH TEXT · expect-hover PATH · quit. Paths are scene paths and contain no spaces.
/// </summary>
public static class ScriptParser
{
    public static List<ScriptCommand> Parse(string text, string source)
    {
        var list = new List<ScriptCommand>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trim also drops the '\r' that a CRLF file leaves after splitting on '\n'.
            var line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            // Runs of spaces collapse here and Rest joins with single ones, so "type Box a  b"
            // types "a b".
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            // The line number counts skipped lines too, so it matches an editor's. Only the verb
            // is lowercased; paths and texts keep their case.
            var cmd = new ScriptCommand(i + 1, parts[0].ToLowerInvariant(), parts[1..]);
            Check(cmd, source);
            list.Add(cmd);
        }
        return list;
    }

    private static void Check(ScriptCommand c, string source)
    {
        string where = $"{source}:{c.Line}";
        // Both bounds are inclusive. It must come before any Arg call in a case, as Arg indexes
        // without a check.
        void Need(int min, int max, string form)
        {
            if (c.Args.Count < min || c.Args.Count > max) throw new ScriptException($"{where}: '{c.Verb}' is written '{form}'");
        }
        switch (c.Verb)
        {
            case "wait":
                Need(1, 1, "wait SECONDS");
                if (!TryNumber(c.Arg(0), out var s) || s < 0) throw new ScriptException($"{where}: wait wants seconds, not '{c.Arg(0)}'");
                break;
            case "frames":
                Need(1, 1, "frames N");
                // NumberStyles.None refuses signs, so "-1" fails here, while 0 passes and still
                // takes one frame in the runner.
                if (!int.TryParse(c.Arg(0), NumberStyles.None, CultureInfo.InvariantCulture, out _)) throw new ScriptException($"{where}: frames wants a whole number, not '{c.Arg(0)}'");
                break;
            case "click": Need(1, 1, "click PATH"); break;
            case "hover": Need(1, 1, "hover PATH"); break;
            case "drag":
                Need(3, 3, "drag PATH DX DY");
                if (!TryNumber(c.Arg(1), out _) || !TryNumber(c.Arg(2), out _)) throw new ScriptException($"{where}: drag wants two numbers after the path");
                break;
            case "type": Need(2, int.MaxValue, "type PATH TEXT"); break;
            case "key":
                Need(1, 1, "key NAME");
                if (!TryKey(c.Arg(0), out _))
                    throw new ScriptException($"{where}: unknown key '{c.Arg(0)}' (one of {string.Join(", ", Enum.GetNames<Key>().Skip(1))})");
                break;
            case "screenshot": Need(1, 1, "screenshot FILE"); break;
            case "expect-active": Need(1, 1, "expect-active PATH"); break;
            case "expect-inactive": Need(1, 1, "expect-inactive PATH"); break;
            case "wait-inactive":
                Need(1, 2, "wait-inactive PATH [SECONDS]");
                // The count test comes first because the limit is optional; without it the runner
                // waits up to 30 seconds.
                if (c.Args.Count == 2 && (!TryNumber(c.Arg(1), out var most) || most <= 0))
                    throw new ScriptException($"{where}: wait-inactive wants seconds at most, not '{c.Arg(1)}'");
                break;
            case "expect-label": Need(1, int.MaxValue, "expect-label PATH TEXT"); break;
            case "expect-hover": Need(1, 1, "expect-hover PATH"); break;
            case "say": Need(1, int.MaxValue, "say TEXT"); break;
            case "quit": Need(0, 0, "quit"); break;
            // A new verb needs a case both here and in ScriptRunner.Run.
            default: throw new ScriptException($"{where}: unknown command '{c.Verb}'");
        }
    }

    /// <summary>
    /// The invariant culture makes "1.5" parse alike under any locale; NaN and infinities are
    /// refused.
    /// </summary>
    public static bool TryNumber(string s, out float value) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    /// <summary>A key by its name only; numbers are refused even though the enum would take them.</summary>
    public static bool TryKey(string s, out Key key)
    {
        key = Key.None;
        return s.Length > 0 && char.IsLetter(s[0]) && Enum.TryParse(s, ignoreCase: true, out key) && key != Key.None;
    }
}
