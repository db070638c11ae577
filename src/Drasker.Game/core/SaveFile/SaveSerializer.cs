using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Drasker.Game;

/// <summary>The save record as compact JSON, keys in field order, enumerations as numbers.</summary>
public static class SaveSerializer
{
    /// <summary>The one date-and-time form of the file: local time to the second.</summary>
    public const string DATE_FORMAT = "yyyy-MM-dd HH:mm:ss";

    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        // letters of every script as themselves: a Cyrillic nickname costs two bytes a letter, not six
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
    };

    public static string ToJson(Save save) => JsonSerializer.Serialize(save, options);

    /// <summary>
    /// Reads a record; unknown keys are ignored and missing ones (or nulls) leave their field empty.
    /// Malformed JSON throws <see cref="JsonException"/>.
    /// </summary>
    public static Save FromJson(string json)
    {
        var save = JsonSerializer.Deserialize<Save>(json, options) ?? throw new JsonException("the save text holds no record");
        save.SkinsTime ??= "";
        save.Nickname ??= "";
        save.MinigameCooldown ??= [];
        save.Draskers ??= [];
        save.Skins ??= [];
        save.MainDrasker ??= new SerializableIntPair();
        save.LinkRewardsStates ??= [];
        save.Stats ??= [];
        save.TrophyRoadRewardsStates ??= [];
        save.DraskPassRewardStates ??= new DraskPassRewardStates();
        save.DraskPassRewardStates.ClaimedFreeRewards ??= [];
        save.DraskPassRewardStates.ClaimedPremiumRewards ??= [];
        save.RedeemedCodes ??= [];
        save.Quests ??= [];
        foreach (var drasker in save.Draskers)
        {
            if (drasker is null)
                throw new JsonException("the save lists a drasker that is null");
            drasker.StarPower ??= [];
            drasker.Gadget ??= [];
            drasker.Skins ??= [];
        }
        return save;
    }

    public static string FormatDate(DateTime time) => time.ToString(DATE_FORMAT, CultureInfo.InvariantCulture);

    /// <summary>Reads the file's date form back; an empty text is the earliest time. Anything else throws <see cref="FormatException"/>.</summary>
    public static DateTime ParseDate(string text) =>
        text.Length == 0 ? DateTime.MinValue : DateTime.ParseExact(text, DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None);
}
