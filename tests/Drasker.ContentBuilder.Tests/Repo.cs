/*
 * Shared set-up for the builder tests: finds the real repository, makes build options with the
 * test key, and can turn a temporary folder into a minimal repository.
 */
namespace Drasker.ContentBuilder.Tests;

public static class Repo
{
    /// <summary>
    /// 29 upper-case hex digits, the form that key validation demands.
    /// </summary>
    public const string KEY = "0123456789ABCDEF0123456789ABC";

    public static string Root { get; } = RepositoryLocator.Find(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("The tests must run inside the repository.");

    /// <summary>
    /// Without a root the real repository is used; without prefixes the filter is null rather than
    /// an empty list.
    /// </summary>
    public static BuildOptions Options(string output, string? root = null, params string[] only) => new()
    {
        RepositoryRoot = root ?? Root,
        OutputPath = output,
        AtlasKey = KEY,
        OnlyPrefixes = only.Length == 0 ? null : only,
    };

    /// <summary>Makes <paramref name="root"/> a repository whose content is one drasker record with this text;
    /// returns the record's path.</summary>
    public static string WithDraskerRecord(TempFolder root, string json)
    {
        File.WriteAllText(root.File("Drasker.slnx"), "<Solution />");
        var draskers = Path.Combine(root.Path, "content", "Resources", "Draskers");
        Directory.CreateDirectory(draskers);
        // The fixed name matters: a builder test expects it in the error, and a second call
        // overwrites the record.
        var record = Path.Combine(draskers, "00_bolt.json");
        File.WriteAllText(record, json);
        return record;
    }
}
