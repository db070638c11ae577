/*
 * Walks the JSON files under the resources directory once and gathers what the builder needs: the
 * draskers, the sprite names mentioned and the list of files read. Read drives it: each parsed
 * file goes through CollectSprites, and files in a Draskers folder also through ReadDrasker. The
 * roster steps in at two levels, as the whole list when no drasker file exists and as the source
 * of single missing fields otherwise. The result is plain data, with no open JSON document behind
 * it.
 */
using System.Text.Json;

namespace Drasker.ContentBuilder.Content;

/// <summary>
/// Reads what the art depends on from content/Resources: the drasker records (falling back to the built-in
/// roster when there are none) and every sprite name the JSON files mention.
/// </summary>
public sealed class ContentScan
{
    /// <summary>
    /// A string counts as a sprite name only if it starts with one of these, so a new sprite folder
    /// has to be added here before its references are noticed.
    /// </summary>
    private static readonly string[] SpritePrefixes =
        ["drasker/", "config/", "box/", "currency/", "pack/", "bg/", "fg/", "avatar/", "ui/", "battle/", "road/", "pass/", "shop/", "minigame/", "online/"];

    public required IReadOnlyList<DraskerInfo> Draskers { get; init; }
    /// <summary>Sprite names found in the content files, with the file that names each first.</summary>
    public required IReadOnlyDictionary<string, string> ReferencedSprites { get; init; }
    public required IReadOnlyList<string> InputFiles { get; init; }
    public bool FromRoster { get; init; }

    /// <summary>
    /// A cheap test applied to every string value: "ui/button" passes, while "ui/big button" fails
    /// on the space and text of 128 characters or more fails on length.
    /// </summary>
    public static bool LooksLikeSpriteName(string text) =>
        text.Length < 128 && SpritePrefixes.Any(text.StartsWith) && !text.Contains(' ') && text == text.Trim();

    public static ContentScan Read(string resourcesDirectory)
    {
        // A missing directory gives an empty list, which leads to the roster. The ordinal sort
        // fixes which file is recorded as first to name a sprite, and the order in which the
        // builder hashes the files.
        var files = Directory.Exists(resourcesDirectory)
            ? Directory.GetFiles(resourcesDirectory, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToArray()
            : [];
        var referenced = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var draskers = new List<DraskerInfo>();
        foreach (var file in files)
        {
            JsonDocument doc;
            try
            {
                doc = JsonDocument.Parse(File.ReadAllText(file),
                    new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            }
            catch (JsonException e)
            {
                throw new BuildException($"{file} is not valid JSON: {e.Message}");
            }
            using (doc)
            {
                CollectSprites(doc.RootElement, file, referenced);
                // Only the immediate parent folder counts, and its case matters: a file one level
                // deeper than Draskers is searched for sprites but is not read as a drasker.
                var folder = Path.GetFileName(Path.GetDirectoryName(file));
                if (folder == "Draskers")
                    draskers.Add(ReadDrasker(doc.RootElement, file));
            }
        }
        // One drasker file is enough to replace the roster's list; the two lists are not merged.
        bool fromRoster = draskers.Count == 0;
        return new ContentScan
        {
            Draskers = fromRoster ? Roster.Default : draskers.OrderBy(d => d.Id).ToArray(),
            ReferencedSprites = referenced,
            InputFiles = files,
            FromRoster = fromRoster,
        };
    }

    /// <summary>
    /// Recurses through objects and arrays and tests string values, not property names. TryAdd
    /// keeps the first file when several mention the same sprite.
    /// </summary>
    private static void CollectSprites(JsonElement e, string file, SortedDictionary<string, string> into)
    {
        switch (e.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in e.EnumerateObject())
                    CollectSprites(p.Value, file, into);
                break;
            case JsonValueKind.Array:
                foreach (var item in e.EnumerateArray())
                    CollectSprites(item, file, into);
                break;
            case JsonValueKind.String:
                var text = e.GetString()!;
                if (LooksLikeSpriteName(text))
                    into.TryAdd(text, file);
                break;
        }
    }

    /// <summary>
    /// Only ID is mandatory. Other fields fall back to the roster entry with that id, or to fixed
    /// defaults when the roster has none.
    /// </summary>
    private static DraskerInfo ReadDrasker(JsonElement root, string file)
    {
        if (!TryGet(root, "ID", out var idEl) || idEl.ValueKind != JsonValueKind.Number)
            throw new BuildException($"{file} has no numeric \"ID\".");
        int id = idEl.GetInt32();
        var fallback = Roster.ById(id);
        string name = fallback?.Name ?? $"Drasker{id}";
        // The length test must come before skins[0], which would throw on an empty array.
        if (TryGet(root, "Skins", out var skins) && skins.ValueKind == JsonValueKind.Array && skins.GetArrayLength() > 0
            && TryGet(skins[0], "Name", out var nameKey) && nameKey.ValueKind == JsonValueKind.String)
        {
            var key = nameKey.GetString()!;
            const string prefix = "TID_DRASKER_";
            // "TID_DRASKER_BOLT" becomes "Bolt". A key that is just the prefix has no first letter
            // to take, so the earlier name stays.
            if (key.StartsWith(prefix, StringComparison.Ordinal) && key.Length > prefix.Length)
                name = char.ToUpperInvariant(key[prefix.Length]) + key[(prefix.Length + 1)..].ToLowerInvariant();
        }
        return new DraskerInfo(
            id,
            name,
            ReadEnum(root, "Rarity", fallback?.Rarity ?? Rarity.Rare),
            ReadEnum(root, "Class", fallback?.Class ?? DraskerClass.Fighter),
            Count(root, "Skins", fallback?.Skins ?? 2),
            Count(root, "Gadget", fallback?.Gadgets ?? 2),
            Count(root, "StarPower", fallback?.StarPowers ?? 2));
    }

    private static T ReadEnum<T>(JsonElement root, string field, T fallback) where T : struct, Enum
    {
        if (!TryGet(root, field, out var e))
            return fallback;
        // A number is accepted only if the enum defines it; 99 gives the fallback instead of an
        // unnamed value.
        if (e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var n) && Enum.IsDefined(typeof(T), n))
            return (T)Enum.ToObject(typeof(T), n);
        if (e.ValueKind == JsonValueKind.String && Enum.TryParse<T>(e.GetString(), ignoreCase: true, out var v))
            return v;
        return fallback;
    }

    /// <summary>
    /// An empty array counts as 0; the fallback is for a field that is missing or not an array.
    /// </summary>
    private static int Count(JsonElement root, string field, int fallback) =>
        TryGet(root, field, out var e) && e.ValueKind == JsonValueKind.Array ? e.GetArrayLength() : fallback;

    private static bool TryGet(JsonElement e, string name, out JsonElement value)
    {
        value = default;
        // EnumerateObject throws on other kinds, so this check lets callers pass an element such
        // as skins[0] without testing it first.
        if (e.ValueKind != JsonValueKind.Object)
            return false;
        foreach (var p in e.EnumerateObject())
            if (string.Equals(p.Name, name, StringComparison.OrdinalIgnoreCase))
            {
                value = p.Value;
                return true;
            }
        return false;
    }
}
