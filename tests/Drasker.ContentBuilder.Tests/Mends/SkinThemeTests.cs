/*
 * Holds the drawn theme of each skin against its English name, and the hat of four themes against
 * the expected one. The first test joins three sources: the name key in a drasker's JSON, its text
 * in en.csv and the theme from SkinStyle.ThemeOf.
 */
using System.Text.Json;
using Drasker.ContentBuilder.Art;

namespace Drasker.ContentBuilder.Tests.Mends;

public class SkinThemeTests
{
    [Fact]
    public void Every_skin_is_drawn_in_the_theme_its_english_name_says()
    {
        // Splitting at the first comma only keeps later commas in the text; a key that occurs
        // twice makes ToDictionary throw.
        var english = File.ReadAllLines(Path.Combine(Repo.Root, "content", "StreamingAssets", "Languages", "en.csv"))
            .Where(l => l.Contains(','))
            .Select(l => l.Split(',', 2))
            .ToDictionary(p => p[0], p => p[1]);
        var wrong = new List<string>();
        foreach (var file in Directory.GetFiles(Path.Combine(Repo.Root, "content", "Resources", "Draskers"), "*.json"))
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            int id = json.RootElement.GetProperty("ID").GetInt32();
            var skins = json.RootElement.GetProperty("Skins").EnumerateArray().ToList();
            // Starts at 1, so skin 0 is not held to a theme name.
            for (int k = 1; k < skins.Count; k++)
            {
                var name = english[skins[k].GetProperty("Name").GetString()!];
                var theme = SkinStyle.ThemeOf(id, k).ToString();
                // The added space demands a whole word: "Pirates X" would not pass for Pirate.
                if (!name.StartsWith(theme + " ", StringComparison.Ordinal))
                    wrong.Add($"{name} is drawn {theme}");
            }
        }
        // Mismatches are gathered first, so one failure lists them all.
        Assert.Empty(wrong);
    }

    [Theory]
    [InlineData(SkinStyle.Theme.Pirate, Headwear.Pirate)]
    [InlineData(SkinStyle.Theme.Frozen, Headwear.Beanie)]
    [InlineData(SkinStyle.Theme.Golden, Headwear.Crown)]
    [InlineData(SkinStyle.Theme.Robo, Headwear.Helmet)]
    public void A_theme_wears_its_own_hat(SkinStyle.Theme theme, Headwear hat)
    {
        // the first skin of the theme for drasker 0 (Bolt): his skins follow the round from Pirate
        int skin = Enumerable.Range(1, 8).First(k => SkinStyle.ThemeOf(0, k) == theme);
        var style = SkinStyle.For(0, skin, DraskerDesigns.For(Content.Roster.Default[0]));
        Assert.Equal(hat, style.Hat);
    }
}
