/*
 * Checks the shipped texts against the shipped catalogue in each language. Table reads one
 * language's file directly, and the tests look for names or super texts that coincide and for
 * ability descriptions with a wrong plural. Clashes are gathered before asserting, so one failure
 * lists them all.
 */
using System.Text.RegularExpressions;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Mends;

/// <summary>The shipped catalogue and tables: every name and ability text of its own, in every language.</summary>
public class ContentTextTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so the catalogue is loaded again every time
    /// and a test cannot inherit another's game data.
    /// </summary>
    public ContentTextTests() => TestCatalogue.LoadShippedCatalogue();

    public static TheoryData<Languages> AllLanguages => [.. Enum.GetValues<Languages>()];

    private static TranslationTable Table(Languages language) => new(CSVParser.Parse(File.ReadAllText(
        Localization.LanguagePath(GameProcess.ShippedStreamingAssets, language)))) { Language = language };

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void No_two_draskers_skins_gadgets_or_star_powers_share_a_displayed_name(Languages language)
    {
        var table = Table(language);
        var keys = GameData.AllDraskers.SelectMany(d => d.Skins.Select(s => s.Name)
            .Concat(d.Gadget.Select(g => g.Name)).Concat(d.StarPower.Select(s => s.Name))).ToList();
        Assert.All(keys, k => Assert.True(table.ContainsKey(k), $"{language}: {k} has no text"));
        // Names are compared trimmed and in lower case, so two that differ only in capitals or
        // outer spaces count as the same.
        var shared = keys.GroupBy(k => table[k].Trim().ToLowerInvariant()).Where(g => g.Count() > 1)
            .Select(g => $"'{g.Key}': {string.Join(", ", g)}").ToList();
        Assert.True(shared.Count == 0, $"{language}: {string.Join("; ", shared)}");
    }

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Every_super_reads_as_its_own_text_once_the_drasker_s_name_is_left_out(Languages language)
    {
        var table = Table(language);
        // The drasker's own name is cut out first. Otherwise one sentence reused for two draskers
        // would look different merely because each contains another name.
        var supers = GameData.AllDraskers.Select(d => (d.Stats.Super, Text: table[d.Stats.Super].Replace(table[d.Skins[0].Name], "", StringComparison.Ordinal).Trim()));
        var shared = supers.GroupBy(s => s.Text).Where(g => g.Count() > 1).Select(g => string.Join(", ", g.Select(s => s.Super))).ToList();
        Assert.True(shared.Count == 0, $"{language}: {string.Join("; ", shared)}");
    }

    /// <summary>
    /// Number and noun pairs that are wrong in some language, such as "1 tiles". The lookbehind in
    /// the Russian patterns keeps the last digit of a longer number from matching: "1 секунд" is
    /// wrong but "11 секунд" is right.
    /// </summary>
    private static readonly Regex[] WrongForms =
    [
        new(@"\b1 (tiles|seconds|Sekunden|Felder|segundos|casillas|secondes|cases)\b"),
        new(@"(?<![0-9])1 (секунды|секунд|клетки|клеток)\b"),
        new(@"(?<![0-9])[234] секунд\b"),
        new(@"(?<![0-9])[5-9] (секунду|секунды|клетку|клетки)\b"),
    ];

    [Theory]
    [MemberData(nameof(AllLanguages))]
    public void Ability_texts_take_the_plural_form_their_number_needs(Languages language)
    {
        // The table must be in place before GetDescription is called, because the description is
        // built from the current translation.
        Localization.Translate = Table(language);
        foreach (var ability in GameData.AllDraskers.SelectMany(d => d.Gadget.Concat(d.StarPower)))
        {
            var text = ability.GetDescription();
            // A brace or bar left in the text means that a placeholder was not filled or a plural
            // form not chosen.
            Assert.DoesNotContain("{", text);
            Assert.DoesNotContain("|", text);
            foreach (var wrong in WrongForms)
                Assert.False(wrong.IsMatch(text), $"{language} {ability.Description}: '{text}'");
        }
    }

    [Fact]
    public void Bolt_is_called_a_drasker()
    {
        var text = Table(Languages.EN)[GameData.DraskersDictionary[0].Description];
        Assert.Contains("drasker", text, StringComparison.OrdinalIgnoreCase);
    }
}
