namespace Drasker.ContentBuilder;

public static class RepositoryLocator
{
    /// <summary>The nearest folder above <paramref name="start"/> that holds the solution file.</summary>
    public static string? Find(string start)
    {
        for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Drasker.slnx")))
                return dir.FullName;
        return null;
    }
}
