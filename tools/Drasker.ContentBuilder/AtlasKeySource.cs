/*
 * Finds the atlas key for a build by trying the environment variable first and the settings file
 * under the repository root second, and stops with a BuildException when neither gives a usable
 * one. Both routes end in Validate, so a key has the same shape wherever it came from.
 */
using System.Text.Json;

namespace Drasker.ContentBuilder;

/// <summary>
/// The atlas key the game will unscramble with: the environment variable wins over the settings file beside the
/// game, as it does in the game itself.
/// </summary>
public static class AtlasKeySource
{
    public const string ENVIRONMENT_VARIABLE = "DRASKER_ATLASKEY";

    public static string Resolve(string repositoryRoot)
    {
        var fromEnv = Environment.GetEnvironmentVariable(ENVIRONMENT_VARIABLE);
        // A blank variable counts as unset and falls through to the file; a malformed one fails in
        // Validate instead.
        if (!string.IsNullOrWhiteSpace(fromEnv))
            return Validate(fromEnv.Trim(), ENVIRONMENT_VARIABLE);

        var file = Path.Combine(repositoryRoot, "src", "Drasker.App", "settings.json");
        if (!File.Exists(file))
            throw new BuildException($"No atlas key: set {ENVIRONMENT_VARIABLE} or add \"AtlasKey\" to {file}.");
        using var doc = JsonDocument.Parse(File.ReadAllText(file),
            new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        if (!doc.RootElement.TryGetProperty("AtlasKey", out var key) || key.ValueKind != JsonValueKind.String)
            throw new BuildException($"No \"AtlasKey\" text in {file}.");
        return Validate(key.GetString()!, file);
    }

    public static string Validate(string key, string source)
    {
        // Lower-case digits are refused, not converted.
        if (key.Length != 29 || !key.All(c => c is >= '0' and <= '9' or >= 'A' and <= 'F'))
            throw new BuildException($"The atlas key from {source} must be 29 upper-case hexadecimal digits.");
        return key;
    }
}
