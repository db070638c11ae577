namespace Drasker.ContentBuilder.Tests;

public static class Repo
{
    public const string KEY = "0123456789ABCDEF0123456789ABC";

    public static string Root { get; } = RepositoryLocator.Find(AppContext.BaseDirectory)
        ?? throw new InvalidOperationException("The tests must run inside the repository.");

    public static BuildOptions Options(string output, string? root = null, params string[] only) => new()
    {
        RepositoryRoot = root ?? Root,
        OutputPath = output,
        AtlasKey = KEY,
        OnlyPrefixes = only.Length == 0 ? null : only,
    };
}
