/*
 * Turns the arguments into BuildOptions, runs ContentBuilder with them and reports the outcome as
 * an exit code: 0 for success, 1 for a BuildException, whose message goes to the error writer.
 * Other exceptions pass through to the caller. Parse uses BuildException for bad arguments and for
 * --help alike, so the usage text takes the same path.
 */
namespace Drasker.ContentBuilder;

public static class CommandLine
{
    private const string USAGE =
        "usage: Drasker.ContentBuilder [--out PATH] [--check] [--preview DIR] [--force] [--only PREFIX[,PREFIX…]] [--no-audio] [--root DIR]";

    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        try
        {
            var options = Parse(args);
            new ContentBuilder(options, output).Run();
            return 0;
        }
        catch (BuildException e)
        {
            error.WriteLine("content builder: " + e.Message);
            return 1;
        }
    }

    public static BuildOptions Parse(string[] args)
    {
        var options = new BuildOptions();
        string? root = null, output = null;
        for (int i = 0; i < args.Length; i++)
        {
            // Moves i onto the value, so the loop's own step then skips past it; in the error,
            // args[i] is still the option itself.
            string Value() => i + 1 < args.Length ? args[++i] : throw new BuildException($"{args[i]} needs a value. {USAGE}");
            switch (args[i])
            {
                case "--out": output = Value(); break;
                case "--check": options.CheckOnly = true; break;
                case "--preview": options.PreviewDirectory = Value(); break;
                case "--force": options.Force = true; break;
                case "--only": options.OnlyPrefixes = Value().Split(',', StringSplitOptions.RemoveEmptyEntries); break;
                case "--no-audio": options.IncludeAudio = false; break;
                case "--root": root = Value(); break;
                case "-h" or "--help": throw new BuildException(USAGE);
                default: throw new BuildException($"unknown argument '{args[i]}'. {USAGE}");
            }
        }
        root ??= RepositoryLocator.Find(Environment.CurrentDirectory) ?? RepositoryLocator.Find(AppContext.BaseDirectory)
            ?? throw new BuildException("cannot find the repository (no Drasker.slnx above the current folder); pass --root.");
        options.RepositoryRoot = Path.GetFullPath(root);
        // Worked out after the loop because the default depends on the root, so --out and --root
        // may come in either order.
        options.OutputPath = Path.GetFullPath(output ?? BuildOptions.DefaultOutput(options.RepositoryRoot));
        return options;
    }
}
