/*
 * Walks the argument list once, left to right, and fills one options object whose setters are
 * private, so callers can only read the result. A flag that takes a value pulls the next argument
 * through a local function that moves the loop's own index. A repeated flag overwrites its earlier
 * value, and the first bad argument ends the parse with an exception and no object.
 */
using System.Globalization;

namespace Drasker.App;

/// <summary>The command line, parsed. <see cref="Parse"/> throws <see cref="ArgumentException"/> with a message
/// fit for the user when a flag is unknown or its value is wrong.</summary>
public sealed class AppOptions
{
    public bool Headless { get; private set; }
    /// <summary>
    /// Null when --frames was not given; otherwise at least 1.
    /// </summary>
    public long? Frames { get; private set; }
    public string? Screenshot { get; private set; }
    public int Width { get; private set; } = 1280;
    public int Height { get; private set; } = 720;
    /// <summary>True when --size was given: it wins over the size the window had at the end of the last run.</summary>
    public bool SizeGiven { get; private set; }
    public bool Hidden { get; private set; }
    public bool Demo { get; private set; }
    public string? Script { get; private set; }
    public bool Help { get; private set; }

    public const string Usage =
        """
        usage: drasker [options]
          --headless         run the frame loop without a window (nothing is drawn)
          --frames N         quit after N frames
          --screenshot FILE  write the last frame as a PNG before quitting
          --size WxH         window size in pixels (default: as the window was last time, else 1280x720)
          --hidden           open the window hidden
          --demo             show the widget demo instead of the game
          --script FILE      play an input script (one command a line; see README)
          --help             show this text
        """;

    public static AppOptions Parse(IReadOnlyList<string> args)
    {
        var o = new AppOptions();
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            // Advances the captured loop index, so the value is not read again as a flag. It takes
            // whatever comes next: "--script --hidden" sets Script to "--hidden" and leaves Hidden
            // false.
            string Value()
            {
                if (i + 1 >= args.Count) throw new ArgumentException($"{arg} needs a value");
                return args[++i];
            }
            switch (arg)
            {
                case "--headless": o.Headless = true; break;
                case "--hidden": o.Hidden = true; break;
                case "--demo": o.Demo = true; break;
                // Parsing goes on after this, so "--help --bogus" still throws.
                case "--help" or "-h": o.Help = true; break;
                case "--frames":
                    var f = Value();
                    // NumberStyles.None admits digits only, so "-5", "+5" and " 5" fail to parse,
                    // as does a number too big for long; "0" parses and is caught by the second
                    // test.
                    if (!long.TryParse(f, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                        throw new ArgumentException($"--frames wants a positive whole number, not '{f}'");
                    o.Frames = frames;
                    break;
                case "--screenshot": o.Screenshot = Value(); break;
                case "--script": o.Script = Value(); break;
                case "--size":
                    var s = Value();
                    if (!TryParseSize(s, out var w, out var h))
                        throw new ArgumentException($"--size wants WIDTHxHEIGHT between 64 and 16384, like 1280x720, not '{s}'");
                    o.Width = w;
                    o.Height = h;
                    o.SizeGiven = true;
                    break;
                default: throw new ArgumentException($"unknown option '{arg}'");
            }
        }
        return o;
    }

    /// <summary>
    /// Use the out values only on true: "800x20" returns false yet leaves 800 and 20 in them, while
    /// "800" leaves both 0.
    /// </summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        // Exactly two parts are needed, so "64x64x64" fails before any number is parsed.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 64 and <= 16384 && height is >= 64 and <= 16384;
    }
}
