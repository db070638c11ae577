using System.Text.Json;
using Drasker.Engine;

namespace Drasker.App;

/// <summary>
/// The settings in three layers, later ones winning: settings.json beside the executable, the user's
/// $XDG_CONFIG_HOME/drasker-boxes/settings.json (or ~/.config/…), then environment variables DRASKER_&lt;KEY&gt;.
/// A list value (FontPaths) is kept as one string joined with the path separator, as in an environment variable.
/// </summary>
public static class AppSettings
{
    public const string EnvironmentPrefix = "DRASKER_";
    public const string FileName = "settings.json";

    public static string DefaultFile => Path.Combine(AppContext.BaseDirectory, FileName);

    public static string UserFile
    {
        get
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
            var root = string.IsNullOrEmpty(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config")
                : xdg;
            return Path.Combine(root, "drasker-boxes", FileName);
        }
    }

    /// <summary>Loads every layer; a missing or broken file is logged and skipped, keeping what the others give.</summary>
    public static Settings Load(string defaultFile, string? userFile, System.Collections.IDictionary environment)
    {
        var settings = new Settings();
        if (!File.Exists(defaultFile)) Log.Warning($"Settings: '{defaultFile}' is missing; using built-in defaults");
        else MergeFile(settings, defaultFile);
        if (userFile != null && File.Exists(userFile)) MergeFile(settings, userFile);
        foreach (System.Collections.DictionaryEntry e in environment)
        {
            if (e.Key is string name && name.StartsWith(EnvironmentPrefix, StringComparison.Ordinal) && name.Length > EnvironmentPrefix.Length)
                settings[name[EnvironmentPrefix.Length..]] = e.Value as string ?? "";
        }
        RegisterSecrets(settings);
        return settings;
    }

    public static Settings Load() => Load(DefaultFile, UserFile, Environment.GetEnvironmentVariables());

    /// <summary>Keys whose values must never reach a log line: passwords, keys, secrets and tokens.</summary>
    public static bool IsSecret(string key) =>
        key.Contains("Password", StringComparison.OrdinalIgnoreCase) ||
        key.EndsWith("Key", StringComparison.OrdinalIgnoreCase) ||
        key.Contains("Secret", StringComparison.OrdinalIgnoreCase) ||
        key.Contains("Token", StringComparison.OrdinalIgnoreCase);

    public static void RegisterSecrets(Settings settings)
    {
        foreach (var (key, value) in settings.All)
            if (IsSecret(key) && !string.IsNullOrEmpty(value)) Log.AddSecret(value);
    }

    /// <summary>A list setting split on the path separator (and new lines), blanks dropped.</summary>
    public static IReadOnlyList<string> List(Settings settings, string key) =>
        settings[key].Split([Path.PathSeparator, '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static void MergeFile(Settings settings, string path)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"Settings: '{path}' is not a JSON object; ignored");
                return;
            }
            foreach (var p in doc.RootElement.EnumerateObject()) settings[p.Name] = ToText(p.Value);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"Settings: '{path}' could not be read ({e.Message}); ignored");
        }
    }

    private static string ToText(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => v.GetString() ?? "",
        JsonValueKind.Number => v.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Null or JsonValueKind.Undefined => "",
        JsonValueKind.Array => string.Join(Path.PathSeparator, v.EnumerateArray().Select(ToText)),
        _ => v.GetRawText(),
    };
}
