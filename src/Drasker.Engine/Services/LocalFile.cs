namespace Drasker.Engine;

/// <summary>How the web clients read local files (plain paths and file: URIs): at once, on the calling thread.</summary>
internal static class LocalFile
{
    /// <summary>The file a url names when it is a file: URI or a plain path; null for network addresses.</summary>
    public static string? PathOf(string url)
    {
        if (url.StartsWith("file:", StringComparison.OrdinalIgnoreCase))
            return Uri.TryCreate(url, UriKind.Absolute, out var u) ? u.LocalPath : url[5..];
        if (url.Contains("://", StringComparison.Ordinal)) return null;
        return url;
    }

    /// <summary>The file's bytes, a 404 protocol error when it is missing, a connection error when it cannot be read.</summary>
    public static (WebResult Result, int Code, byte[] Bytes, string? Error) Read(string path)
    {
        try
        {
            return (WebResult.Success, 200, File.ReadAllBytes(path), null);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return (WebResult.ProtocolError, 404, [], $"file not found: '{path}'");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return (WebResult.ConnectionError, 0, [], $"file '{path}' could not be read: {e.Message}");
        }
    }
}
