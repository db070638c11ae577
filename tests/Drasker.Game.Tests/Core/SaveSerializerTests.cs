/*
 * Pins the JSON form of a save: its key names and order, the fields behind a drasker's numbers,
 * the result of missing or malformed input, and the text form of dates. The tests write with
 * SaveSerializer.ToJson and read back with FromJson, or parse the text with JsonDocument where
 * names and order matter. A change that breaks one of them would change how existing saves are
 * read.
 */
using System.Text.Json;

namespace Drasker.Game.Tests.Core;

public class SaveSerializerTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this small catalogue is in place before
    /// every one of them.
    /// </summary>
    public SaveSerializerTests() => new TestCatalogue().Add(0, Rarity.TrophyRoad, skins: 3).Install();

    private static string[] TopLevelKeys(string json)
    {
        // Members are enumerated in document order, and ToArray copies the names out before the
        // document is disposed.
        using var doc = JsonDocument.Parse(json);
        return doc.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
    }

    [Fact]
    public void The_record_is_written_key_for_key_in_order()
    {
        var save = new Save(2);
        save.Draskers.Add(new DraskerSave(0));
        var json = SaveSerializer.ToJson(save);

        // the fields every older save holds come first, in this order; fields added since follow them
        string[] known =
        [
            "Coins", "Gems", "Level", "Tokens", "LevelProgress", "AvatarID", "Trophies", "MaxTrophies",
            "DraskPassLastRewardCount", "LastClaimedTrophyRewardID", "NameColorIndex", "DraskPassLevel", "SFX",
            "Music", "Rate", "PremiumDraskPass", "DraskPassVersion", "Language", "GameMode", "SkinsTime",
            "Nickname", "MinigameCooldown", "Draskers", "Skins", "MainDrasker", "LinkRewardsStates", "Stats",
            "TrophyRoadRewardsStates", "DraskPassRewardStates", "RedeemedCodes", "Quests",
        ];
        // Only the leading keys are compared, so a new field may be appended but not put between
        // these.
        Assert.Equal(known, TopLevelKeys(json).Take(known.Length));
        using var doc = JsonDocument.Parse(json);
        var drasker = doc.RootElement.GetProperty("Draskers")[0];
        Assert.Equal(["_points", "_id", "_level", "_trophies", "StarPower", "Gadget", "Skins", "StarPowerID", "GadgetID", "SkinPointer"],
            drasker.EnumerateObject().Select(p => p.Name));
        Assert.Equal(["Key", "Value"], doc.RootElement.GetProperty("MainDrasker").EnumerateObject().Select(p => p.Name));
        Assert.Equal(["ClaimedPremiumRewards", "ClaimedFreeRewards"], doc.RootElement.GetProperty("DraskPassRewardStates").EnumerateObject().Select(p => p.Name));
        // Stored as the enum's number: renaming a language is harmless, while renumbering would
        // change what old saves mean.
        Assert.Equal(JsonValueKind.Number, doc.RootElement.GetProperty("Language").ValueKind);
        Assert.DoesNotContain(' ', json.Replace("\"\"", ""));
    }

    [Fact]
    public void The_protected_numbers_of_a_drasker_travel_through_the_plain_fields()
    {
        var drasker = new DraskerSave(0) { Level = 7, Points = 55 };
        drasker.Trophies = 30;
        var save = new Save(0) { Draskers = [drasker] };
        // Clears the live player state before the round trip, so the numbers can only come from
        // the record itself.
        PlayerData.ResetForTests();

        var back = SaveSerializer.FromJson(SaveSerializer.ToJson(save)).Draskers[0];

        Assert.Equal((0, 7, 55, 30), (back.ID.Value, back.Level.Value, back.Points.Value, back.Trophies));
    }

    [Fact]
    public void Missing_keys_leave_fields_empty_and_unknown_keys_are_ignored()
    {
        var save = SaveFromJson("""{"Coins":12,"Surprise":[1,2],"Draskers":[{"_id":0,"_level":3}],"Nickname":null}""");
        Assert.Equal(12, save.Coins);
        // A missing key gives the type's default, here 0, and not the level 1 a new game shows.
        Assert.Equal(0, save.Level);
        Assert.False(save.SFX);
        // An explicit null turns into empty text, as missing lists turn into empty ones, so
        // readers need no null check.
        Assert.Equal("", save.Nickname);
        Assert.Empty(save.Stats);
        Assert.Empty(save.TrophyRoadRewardsStates);
        Assert.Empty(save.Draskers[0].Skins);
        Assert.Equal(3, save.Draskers[0].Level.Value);
    }

    private static Save SaveFromJson(string json) => SaveSerializer.FromJson(json);

    /// <summary>
    /// The cases cover broken syntax as well as well-formed text of the wrong shape. ThrowsAny also
    /// accepts types derived from JsonException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\":")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("{\"Coins\":\"many\"}")]
    public void Malformed_json_throws_a_json_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => SaveSerializer.FromJson(json));

    [Fact]
    public void Dates_keep_the_second_and_the_empty_text_is_the_earliest_time()
    {
        var time = new DateTime(2026, 3, 4, 5, 6, 7, 890);
        // The 890 milliseconds are dropped, so a time compared after loading must be whole
        // seconds.
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), SaveSerializer.ParseDate(SaveSerializer.FormatDate(time)));
        Assert.Equal(DateTime.MinValue, SaveSerializer.ParseDate(SaveSerializer.FormatDate(DateTime.MinValue)));
        Assert.Equal(DateTime.MinValue, SaveSerializer.ParseDate(""));
        // Unreadable text throws and does not fall back to the earliest time as empty text does.
        Assert.Throws<FormatException>(() => SaveSerializer.ParseDate("tomorrow"));
    }
}
