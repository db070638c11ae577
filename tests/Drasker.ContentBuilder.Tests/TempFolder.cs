/*
 * Gives a test its own directory, under a random name so that parallel tests do not collide.
 */
namespace Drasker.ContentBuilder.Tests;

/// <summary>A folder under the system temp directory, removed when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "drasker-art-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>
    /// Only joins the path; nothing is created.
    /// </summary>
    public string File(string relative) => System.IO.Path.Combine(Path, relative);

    public void Dispose()
    {
        // A file still in use must not fail the test.
        try { Directory.Delete(Path, recursive: true); } catch (IOException) { }
    }
}
