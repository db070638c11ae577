using System.Text.Json;
using System.Text.Json.Serialization;

namespace Drasker.Game;

/// <summary>
/// Reads catalogue records from JSON files under a resources folder: a folder name gives every
/// "*.json" inside it in ordinal file-name order, a record name gives "{name}.json".
/// </summary>
public sealed class JsonResourceLoader : IResourceLoader
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        WriteIndented = true,
        Converters = { new JsonStringEnumConverter(), new ColorJsonConverter() },
    };

    public JsonResourceLoader(string root)
    {
        Root = root;
    }

    public string Root { get; }

    public List<T> LoadAll<T>(string folder)
    {
        var files = Directory.GetFiles(Path.Combine(Root, folder), "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        var records = new List<T>(files.Length);
        foreach (var file in files)
            records.Add(Read<T>(file));
        return records;
    }

    /// <summary>
    /// "{name}.json", with the top-level fields of every "*.json" in the folder "{name}/" laid over it in
    /// ordinal file-name order (each subsystem keeps its part of a big record in a file of its own).
    /// </summary>
    public T Load<T>(string name)
    {
        var file = Path.Combine(Root, name + ".json");
        var folder = Path.Combine(Root, name);
        if (!Directory.Exists(folder))
            return Read<T>(file);
        var merged = ReadObject(file);
        var parts = Directory.GetFiles(folder, "*.json");
        Array.Sort(parts, StringComparer.Ordinal);
        foreach (var part in parts)
        {
            var overlay = ReadObject(part);
            foreach (var key in overlay.Select(pair => pair.Key).ToList())
            {
                var value = overlay[key];
                overlay.Remove(key);
                merged[key] = value;
            }
        }
        return merged.Deserialize<T>(Options) ?? throw new InvalidDataException($"{file} holds no {typeof(T).Name}");
    }

    private static System.Text.Json.Nodes.JsonObject ReadObject(string file)
    {
        var node = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(file), documentOptions: new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        });
        return node as System.Text.Json.Nodes.JsonObject ?? throw new InvalidDataException($"{file} does not hold a JSON object");
    }

    private static T Read<T>(string file)
    {
        using var stream = File.OpenRead(file);
        return JsonSerializer.Deserialize<T>(stream, Options)
            ?? throw new InvalidDataException($"{file} holds no {typeof(T).Name}");
    }

    /// <summary>
    /// The content's resources folder: "Resources" beside the program (where the build copies it), or
    /// "content/Resources" in the nearest folder above it (a run from the source tree).
    /// </summary>
    public static string FindDefaultRoot(string? start = null)
    {
        var dir = new DirectoryInfo(start ?? AppContext.BaseDirectory);
        var beside = Path.Combine(dir.FullName, "Resources");
        if (Directory.Exists(Path.Combine(beside, "Draskers")))
            return beside;
        for (var d = dir; d is not null; d = d.Parent)
        {
            var candidate = Path.Combine(d.FullName, "content", "Resources");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException($"no Resources or content/Resources folder at or above {dir.FullName}");
    }
}
