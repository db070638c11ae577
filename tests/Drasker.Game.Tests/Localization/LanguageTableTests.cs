/*
 * Checks the shipped language tables against each other, against the source code and against the
 * catalogue. Table parses one CSV file afresh on each call, and the English table serves as the
 * reference for keys, placeholders and copied texts. Tests that need the draskers call
 * LoadShippedCatalogue first, because GameData is static and may hold another test's catalogue.
 */
using System.Text.RegularExpressions;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.LanguageTables;

/// <summary>The shipped tables: one key set in six languages, every key the code and the content use, real translations.</summary>
public partial class LanguageTableTests
{
    /// <summary>
    /// The order must follow the Languages enum, since the first test compares the two as
    /// sequences.
    /// </summary>
    private static readonly string[] Codes = ["ru", "en", "fr", "tr", "es", "de"];

    /// <summary>
    /// Climbs two folders from the resource root, which sits at content/Resources under the
    /// repository.
    /// </summary>
    private static string RepositoryRoot => Path.GetDirectoryName(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot()))!;

    private static Dictionary<string, string> Table(string code) =>
        CSVParser.Parse(File.ReadAllText(Path.Combine(GameProcess.ShippedStreamingAssets, "Languages", code + ".csv")));

    /// <summary>
    /// Also matches a bare "TID_" and prefixes ending in an underscore; the test that uses it has
    /// to treat those apart.
    /// </summary>
    [GeneratedRegex("\"(TID_[A-Za-z0-9_]*)\"")]
    private static partial Regex QuotedKey();

    [GeneratedRegex(@"\{(\d+)\}")]
    private static partial Regex Placeholder();

    [Fact]
    public void Every_language_has_a_table_for_its_file_name() =>
        Assert.Equal(Codes, Enum.GetValues<Languages>().Select(l => l.ToString().ToLowerInvariant()));

    [Fact]
    public void The_six_tables_share_one_key_set()
    {
        var english = Table("en").Keys.ToHashSet();
        foreach (var code in Codes)
        {
            var keys = Table(code).Keys.ToHashSet();
            Assert.True(english.SetEquals(keys), $"{code}: missing {string.Join(" ", english.Except(keys))}; extra {string.Join(" ", keys.Except(english))}");
            Assert.DoesNotContain("", keys);
            // A text made only of spaces counts as missing too.
            Assert.All(Table(code), e => Assert.False(string.IsNullOrWhiteSpace(e.Value), $"{code} {e.Key} is empty"));
        }
    }

    /// <summary>
    /// Finds keys by scanning source and content files for quoted strings, so a key put together at
    /// run time is seen only as its prefix. Build output folders are skipped.
    /// </summary>
    [Fact]
    public void Every_key_named_by_code_or_content_is_in_the_tables()
    {
        var keys = Table("en").Keys.ToHashSet();
        var sources = Directory.GetFiles(Path.Combine(RepositoryRoot, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.GetFiles(Path.Combine(RepositoryRoot, "content", "Resources"), "*.json", SearchOption.AllDirectories))
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}") && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}"));
        var missing = new List<string>();
        foreach (var file in sources)
        {
            foreach (Match m in QuotedKey().Matches(File.ReadAllText(file)))
            {
                var key = m.Groups[1].Value;
                // a key ending in "_" is a prefix completed with a number in code
                bool present = key.EndsWith('_') ? key == "TID_" || keys.Any(k => k.StartsWith(key, StringComparison.Ordinal)) : keys.Contains(key);
                if (!present)
                    missing.Add($"{key} ({Path.GetRelativePath(RepositoryRoot, file)})");
            }
        }
        Assert.Empty(missing);
    }

    /// <summary>
    /// Covers the names that the text scan can check only by prefix: the numbered captions run from
    /// 0 to 10 for classes and from 0 to 6 for rarity headers.
    /// </summary>
    [Fact]
    public void Every_catalogue_key_and_numbered_caption_is_in_the_tables()
    {
        TestCatalogue.LoadShippedCatalogue();
        var keys = Table("en").Keys.ToHashSet();
        var used = new List<string>();
        foreach (var d in GameData.AllDraskers)
        {
            used.AddRange(d.Skins.Select(s => s.Name));
            used.AddRange(d.Gadget.Concat(d.StarPower).SelectMany(a => new[] { a.Name, a.Description }));
            used.Add(d.Description);
            used.Add(d.Stats.Super);
        }
        used.AddRange(GameData.Boxes.Select(b => b.NameKey));
        used.AddRange(GameData.Config.Classes);
        used.AddRange(Enumerable.Range(0, 11).Select(i => $"TID_CLASS_{i}"));
        used.AddRange(Enumerable.Range(0, 7).Select(i => $"TID_RARITY_HEADER_{i}"));
        Assert.Equal([], used.Where(k => !keys.Contains(k)).ToArray());
    }

    [Fact]
    public void Ability_texts_use_exactly_the_values_the_ability_has()
    {
        TestCatalogue.LoadShippedCatalogue();
        foreach (var code in Codes)
        {
            var table = Table(code);
            foreach (var ability in GameData.AllDraskers.SelectMany(d => d.Gadget.Concat(d.StarPower)))
            {
                // Repeats are removed and the numbers sorted, so an ability with two parameters
                // must use exactly {0} and {1}, in any order and as often as the sentence needs.
                var used = Placeholder().Matches(table[ability.Description]).Select(m => int.Parse(m.Groups[1].Value)).Distinct().Order();
                Assert.Equal(Enumerable.Range(0, ability.GetParams().Length), used);
            }
        }
    }

    [Fact]
    public void Format_texts_keep_their_placeholders_in_every_language()
    {
        var english = Table("en");
        foreach (var code in Codes)
        {
            var table = Table(code);
            foreach (var (key, text) in english)
            {
                // Sorted but not made distinct: a translation may reorder its placeholders, yet
                // each must occur as often as in English.
                var expected = Placeholder().Matches(text).Select(m => m.Value).Order();
                Assert.True(expected.SequenceEqual(Placeholder().Matches(table[key]).Select(m => m.Value).Order()), $"{code} {key}");
            }
        }
    }

    [Fact]
    public void The_other_languages_are_translated_not_copied()
    {
        var english = Table("en");
        foreach (var code in Codes.Where(c => c != "en"))
        {
            var table = Table(code);
            // names of draskers stay names; loanwords such as "Gadget" are rare
            var copied = english.Where(e => !Regex.IsMatch(e.Key, "^TID_DRASKER_[A-Z]+$") && table[e.Key] == e.Value).Select(e => e.Key).ToList();
            // Fewer than one text in twenty may equal the English one: with 400 keys, 19 copies
            // pass and 20 fail.
            Assert.True(copied.Count * 20 < english.Count, $"{code} copies {copied.Count} English texts: {string.Join(" ", copied)}");
            Assert.NotEqual(english["TID_LANGUAGE_LOCALIZED_NAME"], table["TID_LANGUAGE_LOCALIZED_NAME"]);
        }
        Assert.Matches("^[А-Яа-яЁё]", Table("ru")["TID_DRASKER_BOLT"]);
    }

    /// <summary>
    /// Swaps the static table while holding on to the same drasker, which shows that names are
    /// looked up on each call and not kept from the first language.
    /// </summary>
    [Fact]
    public void Names_and_ability_texts_read_from_the_current_table()
    {
        TestCatalogue.LoadShippedCatalogue();
        try
        {
            Localization.Translate = new TranslationTable(Table("fr"));
            var bolt = GameData.DraskersDictionary[0];
            Assert.Equal("Bolt", bolt.GetTranslatedName(0));
            Assert.Equal("Bolt pirate", bolt.Skins[1].GetName());
            Assert.Equal("Les attaques infligent 40 % de dégâts en plus pendant 4 secondes.", bolt.Gadget[0].GetDescription());
            Localization.Translate = new TranslationTable(Table("ru"));
            Assert.Equal("Болт", bolt.GetTranslatedName(0));
        }
        finally
        {
            // Runs even when an assertion fails, so the French or Russian table does not stay
            // behind for other tests.
            Localization.Translate = new TranslationTable();
        }
    }
}
