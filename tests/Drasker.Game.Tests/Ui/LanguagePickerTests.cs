/*
 * Checks the language picker reached from the settings screen: its entries, the effect of choosing
 * one, and leaving without a choice. OpenPicker clicks from the main panel through the settings to
 * the picker, and the tests continue from there. A choice must reach the save, return to the
 * settings panel and retranslate labels on hidden panels as well.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Ui;

public sealed class LanguagePickerTests
{
    private const string GRID = "Canvas/Settings/Languages/Content/Grid";

    /// <summary>
    /// The caller owns the returned game and must dispose it. The extra steps let the picker finish
    /// opening before its grid is read.
    /// </summary>
    private static UiGame OpenPicker()
    {
        var game = new UiGame();
        game.Click("Canvas/MainPanel/Header/Settings");
        game.Click("Canvas/Settings/Panel/Content/Card/Language/Choose");
        game.Step(3);
        return game;
    }

    [Fact]
    public void The_picker_shows_every_language_code_with_its_own_name_in_order()
    {
        using var game = OpenPicker();
        Assert.False(game.IsActive("Canvas/Settings/Panel"));
        var buttons = game.Driver.Object(GRID).Children;
        Assert.Equal(["RU", "EN", "FR", "TR", "ES", "DE"], buttons.Select(b => b.Name));
        Assert.Equal(["RU", "EN", "FR", "TR", "ES", "DE"], buttons.Select(b => game.Label(b.Path + "/Code")));
        // The names are in their own languages although the interface is English here, so they do
        // not depend on the loaded table.
        Assert.Equal(["Русский", "English", "Français", "Türkçe", "Español", "Deutsch"], buttons.Select(b => game.Label(b.Path + "/Name")));
    }

    [Theory]
    [InlineData("DE", Languages.DE, "Einstellungen", "Kampf", "Deutsch")]
    [InlineData("RU", Languages.RU, "Настройки", "Бой", "Русский")]
    [InlineData("TR", Languages.TR, "Ayarlar", "Savaş", "Türkçe")]
    public void Choosing_a_language_redraws_every_label_at_once_shown_or_hidden(string code, Languages language, string title, string battle, string name)
    {
        using var game = OpenPicker();
        // The English text is checked first, so the later comparison proves that the label really
        // changed.
        Assert.Equal("Battle", game.Driver.Get<Label>("Canvas/MainPanel/Battle/Text").Text);

        game.Click($"{GRID}/{code}");
        // The new table arrives over the following frames, so the labels are read only after these
        // steps.
        game.Step(2);

        Assert.Equal(language, PlayerData.Data.Language);
        Assert.False(game.IsActive("Canvas/Settings/Languages"));
        Assert.True(game.IsActive("Canvas/Settings/Panel"));
        Assert.Equal(title, game.Label("Canvas/Settings/Panel/Title"));
        Assert.Equal(name, game.Label("Canvas/Settings/Panel/Content/Card/Language/Choose"));
        // the main panel is hidden while the settings are open, and follows all the same
        Assert.Equal(battle, game.Driver.Get<Label>("Canvas/MainPanel/Battle/Text").Text);
        game.Click("Canvas/Settings/Panel/Back");
        // The same button is checked again once the main panel is visible, so reopening it must
        // not bring the old text back.
        Assert.Equal(battle, game.Label("Canvas/MainPanel/Battle"));
    }

    [Fact]
    public void The_back_button_of_the_picker_returns_to_the_settings_without_a_change()
    {
        using var game = OpenPicker();
        game.Click("Canvas/Settings/Languages/Back");
        Assert.True(game.IsActive("Canvas/Settings/Panel"));
        // English is the language the game started with, so leaving by the back button has stored
        // nothing.
        Assert.Equal(Languages.EN, PlayerData.Data.Language);
    }
}
