/*
 * Checks the small scene helpers (delayed calls, child removal, panel switching, slider set-up)
 * and the language picker on a headless driver. The driver's scene starts with one Utilities
 * object, and time moves only when a test steps it, so each test decides exactly when delayed work
 * runs. The translation table is static and is replaced with an empty one on disposal.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.Tests.Core;

public sealed class UtilitiesTests : IDisposable
{
    private readonly HeadlessDriver driver = new(host => host.Scene.Create<Utilities>("Utilities"));

    private Utilities Own => driver.Get<Utilities>("Utilities");

    public void Dispose()
    {
        driver.Scene.Clear();
        driver.Dispose();
        Localization.Translate = new TranslationTable();
    }

    /// <summary>
    /// The action is still pending at 0.4 seconds and has run once by 0.6. The null action falls
    /// due in between and must pass without an exception.
    /// </summary>
    [Fact]
    public void Late_invoke_waits_the_delay_in_game_time()
    {
        int calls = 0;
        Own.LateInvoke(() => calls++, 0.5f);
        Own.LateInvoke(null, 0.1f);
        driver.StepSeconds(0.4);
        Assert.Equal(0, calls);
        driver.StepSeconds(0.2);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Removal is deferred: all three children are still attached right after the call and
    /// disappear only once the frame is stepped.
    /// </summary>
    [Fact]
    public void Destroy_children_removes_every_child_at_the_end_of_the_frame()
    {
        var parent = driver.Scene.Create("Parent");
        for (int i = 0; i < 3; i++)
            driver.Scene.Create($"Child{i}", parent);
        Own.DestroyChildren(parent.Transform);
        Assert.Equal(3, parent.Children.Count);
        driver.Step();
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void Panels_are_shown_and_hidden_in_order()
    {
        var a = driver.Scene.Create("A");
        var b = driver.Scene.Create("B");
        // Panel a is listed twice, hidden and then shown, so it ends up shown only if the entries
        // are applied in order. The null entry must be skipped.
        GameData.SetPanelsState(new ObjectState(a, false), new ObjectState(b, true), new ObjectState(a, true), new ObjectState(null, false));
        Assert.True(a.ActiveSelf && b.ActiveSelf);
        GameData.SetPanelsState(new ObjectState(b, false));
        Assert.False(b.ActiveSelf);
    }

    [Fact]
    public void Slider_data_is_set_minimum_then_maximum_then_value()
    {
        var slider = driver.Scene.Create<Slider>("Slider");
        GameData.SetSliderData(slider, 100, 150, 200);
        Assert.Equal((100f, 150f, 200f), (slider.MinValue, slider.Value, slider.MaxValue));
        // Moving from 100–200 down to 0–10 shows why order matters: setting the maximum first
        // would put 10 below the old minimum of 100.
        GameData.SetSliderData(slider, 0, 5, 10);
        Assert.Equal((0f, 5f, 10f), (slider.MinValue, slider.Value, slider.MaxValue));
    }

    /// <summary>
    /// The buttons come from the Languages values, not from the files present, since only es.csv
    /// exists and six captions still appear. Pressing the one at index 4 loads Spanish, closes the
    /// picker and opens the settings panel.
    /// </summary>
    [Fact]
    public void The_language_picker_makes_one_button_per_language_that_loads_it()
    {
        var languages = Path.Combine(driver.Folders.StreamingAssetsPath, "Languages");
        Directory.CreateDirectory(languages);
        File.WriteAllText(Path.Combine(languages, "es.csv"), "TID_LANGUAGE_LOCALIZED_NAME,Español\n");
        driver.Scene.Create<Localization>("Localization");
        var settings = driver.Scene.Create("Settings");
        // Hidden beforehand so that the final assertion can only pass if the press opened it.
        settings.SetActive(false);
        var panel = driver.Scene.Create("LanguagePanel");
        var template = driver.Scene.Create("Template", panel);
        template.Transform.Place(new Vector2(0.5f, 0.5f), new Vector2(200, 80));
        template.AddComponent<Image>();
        template.AddComponent<Button>();
        driver.Scene.Create("Caption", template).AddComponent<Label>();
        template.SetActive(false);
        var list = driver.Scene.Create("List", panel);
        list.Transform.Stretch();
        var changer = panel.AddComponent<LanguageChanger>();
        (changer.languagePanel, changer.settingsPanel, changer.buttonTemplate, changer.parent) = (panel, settings, template, list);
        driver.Step();

        Assert.Equal(["RU", "EN", "FR", "TR", "ES", "DE"], list.Children.Select(c => c.Children[0].GetComponent<Label>()!.Text));
        list.Children[4].GetComponent<Button>()!.Press();
        driver.Step(2);
        Assert.Equal("Español", Localization.Translate["TID_LANGUAGE_LOCALIZED_NAME"]);
        Assert.False(panel.ActiveSelf);
        Assert.True(settings.ActiveSelf);
    }
}
