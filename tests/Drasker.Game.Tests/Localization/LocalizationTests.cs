/*
 * Checks how translation tables load from CSV files and reach labels. The constructor builds a
 * headless scene with one visible label and one under an inactive parent, then writes small
 * English and Turkish tables into the driver's own languages folder. Tests go through Load, which
 * starts a language change and steps frames before they compare label text, the static table or
 * captured log lines. The table and the player data are static, so the constructor resets both and
 * Dispose installs a fresh table for whatever test runs next.
 */
using System.Numerics;
using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.LanguageTables;

public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessDriver driver;
    private readonly string languages;
    private Localization localization = null!;
    private Label shown = null!;
    private Label hidden = null!;

    /// <summary>
    /// The statics are reset before the driver exists, so the scene starts with an empty table. No
    /// load is requested until the CSV files have been written.
    /// </summary>
    public LocalizationTests()
    {
        PlayerData.ResetForTests();
        Localization.Translate = new TranslationTable();
        driver = new HeadlessDriver(Build);
        languages = Path.Combine(driver.Folders.StreamingAssetsPath, "Languages");
        Directory.CreateDirectory(languages);
        File.WriteAllText(Path.Combine(languages, "en.csv"), "TID_A,Alpha\nTID_B,Beta\n");
        File.WriteAllText(Path.Combine(languages, "tr.csv"), "TID_A,Alfa\nTID_B,Beta tr\n");
    }

    /// <summary>
    /// The Closed object is inactive before its label is added, so TID_B belongs to a label that is
    /// hidden from the start. It shows that a load reaches inactive objects too.
    /// </summary>
    private void Build(GameHost host)
    {
        localization = host.Scene.Create<Localization>("Localization");
        var panel = host.Scene.Create("Panel");
        shown = NewLabel(panel, "Shown", "TID_A");
        var closed = host.Scene.Create("Closed", panel);
        closed.SetActive(false);
        hidden = NewLabel(closed, "Hidden", "TID_B");
    }

    private static Label NewLabel(GameObject parent, string name, string key)
    {
        var go = parent.Scene.Create(name, parent);
        go.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 50));
        var label = go.AddComponent<Label>();
        go.AddComponent<Translator>().TranslateKey = key;
        return label;
    }

    public void Dispose()
    {
        driver.Scene.Clear();
        driver.Dispose();
        Localization.Translate = new TranslationTable();
    }

    /// <summary>
    /// The two steps give the load time to finish. Asserting straight after SetLanguage could still
    /// see the old table.
    /// </summary>
    private void Load(Languages language, Action? callback = null)
    {
        localization.SetLanguage(language, callback);
        driver.Step(2);
    }

    [Fact]
    public void Labels_show_translate_error_until_the_first_table_and_then_follow_every_load()
    {
        Assert.Equal(Translator.TRANSLATE_ERROR, shown.Text);
        int changed = 0, called = 0;
        Localization.OnLanguageChanged += Count;
        try
        {
            Load(Languages.EN, () => called++);
            Assert.Equal(("Alpha", "Beta"), (shown.Text, hidden.Text));
            Load(Languages.TR);
            Assert.Equal(("Alfa", "Beta tr"), (shown.Text, hidden.Text));
            // Both loads raise the event, but only the first was given a callback, hence 2 and 1.
            Assert.Equal((2, 1), (changed, called));
        }
        finally
        {
            Localization.OnLanguageChanged -= Count;
        }

        void Count() => changed++;
    }

    [Fact]
    public void Choosing_a_language_stores_it_in_the_save()
    {
        PlayerData.Data = new Save(0);
        Load(Languages.TR);
        Assert.Equal(Languages.TR, PlayerData.Data.Language);
        Assert.Equal(Path.Combine(driver.Folders.StreamingAssetsPath, "Languages", "tr.csv"),
            Localization.LanguagePath(driver.Folders.StreamingAssetsPath, Languages.TR));
    }

    [Fact]
    public void A_file_with_a_repeated_key_leaves_the_previous_table()
    {
        Load(Languages.EN);
        // TID_A appears twice, so the file is rejected as a whole: the label keeps Alpha rather
        // than Eins or Zwei, and the callback does not run.
        File.WriteAllText(Path.Combine(languages, "de.csv"), "TID_A,Eins\nTID_A,Zwei\n");
        using var log = Log.Capture();
        bool called = false;
        Load(Languages.DE, () => called = true);
        Assert.Equal("Alpha", shown.Text);
        Assert.Equal("Alpha", Localization.Translate["TID_A"]);
        Assert.False(called);
        Assert.Contains(log.Lines, l => l.Contains("de.csv") && l.Contains("TID_A"));
    }

    [Fact]
    public void A_file_that_cannot_be_read_leaves_the_previous_table_and_logs_three_lines()
    {
        Load(Languages.EN);
        using var log = Log.Capture();
        // The constructor writes no fr.csv, so this read fails.
        Load(Languages.FR);
        Assert.Equal("Alpha", shown.Text);
        // The order is part of the check: the assets folder, the error message, then the file path
        // followed by a line break and further detail.
        Assert.Equal(3, log.Lines.Count);
        Assert.Equal(driver.Folders.StreamingAssetsPath, log.Lines[0]);
        Assert.StartsWith("Ошибка при загрузке языка ", log.Lines[1]);
        Assert.StartsWith(Path.Combine(languages, "fr.csv") + "\n", log.Lines[2]);
    }

    [Fact]
    public void A_missing_key_shows_translate_error_and_an_empty_key_leaves_the_label()
    {
        Load(Languages.EN);
        var translator = shown.GetComponent<Translator>()!;
        using var log = Log.Capture();
        translator.TranslateKey = "TID_NOPE";
        Assert.Equal(Translator.TRANSLATE_ERROR, shown.Text);
        Assert.Contains(log.Lines, l => l.StartsWith("TID_NOPE"));
        // A marker text shows that an empty key makes Refresh return false without writing to the
        // label, unlike an unknown key, which overwrites it.
        shown.Text = "kept";
        translator.TranslateKey = "";
        Assert.False(translator.Refresh());
        Assert.Equal("kept", shown.Text);
    }

    [Fact]
    public void A_label_refreshed_before_the_first_table_still_logs_its_key()
    {
        using var log = Log.Capture();
        Assert.False(shown.GetComponent<Translator>()!.Refresh());
        Assert.Equal(Translator.TRANSLATE_ERROR, shown.Text);
        Assert.Contains(log.Lines, l => l.StartsWith("TID_A "));
    }

    [Fact]
    public void A_direct_lookup_of_a_missing_key_gives_the_key_back()
    {
        Load(Languages.EN);
        // The table itself answers with the key; the error text seen on labels comes from
        // Translator.
        Assert.Equal("TID_MISSING", Localization.Translate["TID_MISSING"]);
    }
}
