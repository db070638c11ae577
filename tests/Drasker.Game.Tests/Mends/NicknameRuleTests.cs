/*
 * Types nicknames into the first-start panel and the profile's rename dialog and checks that both
 * follow the same rules. A name passes through two stages: the input drops characters it does not
 * support while typing, and confirming trims what is left and either stores it or refuses it. The
 * tests therefore look at the input text, the hint and button colour, the stored nickname and
 * whether the panel is still open. The theory covers the first start, while the profile test runs
 * one long sequence in which each rename builds on the name stored before it.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Collection;

namespace Drasker.Game.Tests.Mends;

public class NicknameRuleTests
{
    private const string Header = "Canvas/MainPanel/Header/Nickname/Button/Text";
    private const string Dialog = "Canvas/Profile/RenameDialog";
    private const string DialogInput = Dialog + "/Card/Input";

    /// <summary>What is typed, what the input keeps, and the nickname it makes (null: refused, the panel stays).</summary>
    [Theory]
    [InlineData("Al", "Al", "Al")]
    [InlineData("A", "A", null)]
    [InlineData("   ", "   ", null)]
    [InlineData("  A  ", "  A  ", null)]
    [InlineData(" Al ", " Al ", "Al")]
    [InlineData("A B", "A B", "A B")]
    [InlineData("\u200B\u200BA", "A", null)]
    [InlineData("Ёж", "Ёж", "Ёж")]
    [InlineData("Çağrı", "Çağrı", "Çağrı")]
    [InlineData("Zoë★", "Zoë★", "Zoë★")]
    [InlineData("Ace🐉", "Ace", "Ace")]
    [InlineData("🐉🐉", "", null)]
    [InlineData("漢字", "", null)]
    public void The_first_start_takes_a_nickname_by_the_rules(string typed, string kept, string? nickname)
    {
        using var game = new CollectionScene();
        var names = game.Names;
        game.Driver.Type(CollectionScene.NameInput, typed);
        // Checked before the confirm click, because unsupported characters go while typing but
        // outer spaces stay: " Al " is kept whole here and trimmed only in the stored name.
        Assert.Equal(kept, names.nameInput!.Text);
        // A null nickname means refusal. The hint is empty only for a good name from which nothing
        // was left out: "Ace🐉" is accepted as "Ace" yet still shows a hint, while " Al " shows
        // none.
        bool good = nickname != null;
        Assert.Equal(good ? names.enabledButtonColor : names.disabledButtonColor, names.nameButton.Color);
        // a greyed button says why, under the input and when pressed; left-out characters are told too
        Assert.Equal(good && kept == typed, names.nameHint!.Text.Length == 0);
        game.Driver.Click(CollectionScene.Confirm);

        Assert.Equal(!good, game.Driver.IsActive(CollectionScene.NamePanel));
        Assert.Equal(nickname ?? "", PlayerData.Data.Nickname);
        // The reason is worked out from the kept text, not the typed one, so "🐉🐉" is reported as
        // an empty name would be.
        if (!good)
            Assert.Equal(Localization.Translate[NicknameRules.Problem(kept)!], GameManager.LastAlert);
    }

    [Fact]
    public void Emoji_typed_into_the_name_are_left_out_with_a_hint()
    {
        using var game = new CollectionScene();
        game.Driver.Type(CollectionScene.NameInput, "Ace🐉");
        Assert.Equal(Localization.Translate[NicknameRules.UNSUPPORTED_KEY], game.Names.nameHint!.Text);
        // The comparison above would also hold if the lookup handed back the key itself; this one
        // proves that a real translation exists.
        Assert.NotEqual(NicknameRules.UNSUPPORTED_KEY, game.Names.nameHint.Text);
    }

    [Fact]
    public void The_profile_changes_the_nickname_by_the_same_rules_and_the_developer_button_follows()
    {
        using var game = new CollectionScene();
        game.EnterNickname("Tester");
        game.Open(ProfileBuilder.PROFILE);
        game.Driver.Step();
        game.Driver.Click("Canvas/Profile/Stats/Rename");
        Assert.True(game.Driver.IsActive(Dialog));
        Assert.Equal("Tester", game.Driver.Get<InputField>(DialogInput).Text);

        // Four characters are typed but only one is left after trimming, so the name is refused,
        // the dialog stays open and the old nickname survives.
        Rename(game, "  x ");
        Assert.True(game.Driver.IsActive(Dialog));
        Assert.Equal("Tester", PlayerData.Data.Nickname);
        Assert.Equal(Localization.Translate[NicknameRules.TOO_SHORT_KEY], game.Driver.Label(Dialog + "/Card/Hint"));

        Rename(game, " VelkoRunDash ");
        Assert.False(game.Driver.IsActive(Dialog));
        Assert.Equal("VelkoRunDash", PlayerData.Data.Nickname);
        Assert.Equal("VelkoRunDash", game.Driver.Label("Canvas/Profile/Stats/Nickname"));
        Assert.True(game.Driver.Object("Canvas/MainPanel/DeveloperButton").ActiveSelf);

        // The accepted rename closed the dialog, so it has to be opened again. The second name
        // must hide the button that the first one showed, which proves that it follows the current
        // nickname.
        game.Driver.Click("Canvas/Profile/Stats/Rename");
        Rename(game, "Zeynep");
        Assert.Equal("Zeynep", PlayerData.Data.Nickname);
        Assert.False(game.Driver.Object("Canvas/MainPanel/DeveloperButton").ActiveSelf);

        // Escape closes the dialog and keeps the name
        game.Driver.Click("Canvas/Profile/Stats/Rename");
        // The text is set without confirming, so there is an unsaved edit for Escape to discard.
        game.Driver.Get<InputField>(DialogInput).Text = "Other";
        BackHandler.HandleTop(game.Driver.Host);
        game.Driver.Step();
        Assert.False(game.Driver.IsActive(Dialog));
        Assert.Equal("Zeynep", PlayerData.Data.Nickname);
    }

    /// <summary>
    /// Needs the dialog open. The input starts with the current nickname, so it is emptied first to
    /// keep the old name out of the typed one.
    /// </summary>
    private static void Rename(CollectionScene game, string name)
    {
        var input = game.Driver.Get<InputField>(DialogInput);
        input.Text = "";
        game.Driver.Type(DialogInput, name);
        game.Driver.Click(Dialog + "/Card/Confirm");
        game.Driver.Step();
    }
}
