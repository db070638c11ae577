namespace Drasker.ContentBuilder;

/// <summary>What one run of the builder should do; parsed from the command line.</summary>
public sealed class BuildOptions
{
    public string RepositoryRoot { get; set; } = "";
    /// <summary>The bundle file to write (scrambled).</summary>
    public string OutputPath { get; set; } = "";
    public string? PreviewDirectory { get; set; }
    public bool CheckOnly { get; set; }
    public bool Force { get; set; }
    /// <summary>When set, only sprites whose name starts with one of these prefixes are built (tests use this).</summary>
    public IReadOnlyList<string>? OnlyPrefixes { get; set; }
    public bool IncludeAudio { get; set; } = true;
    public string? AtlasKey { get; set; }

    public string ResourcesDirectory => Path.Combine(RepositoryRoot, "content", "Resources");

    public static string DefaultOutput(string root) =>
        Path.Combine(root, "content", "StreamingAssets", "Bundles", "Android", "atlas");
}
