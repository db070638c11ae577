/*
 * Drives the first-start name panel and the profile's colour picker through a headless scene, then
 * checks three places that must agree: the stored player data, the labels on the main panel and
 * the state of the buttons. The tests build a fresh CollectionScene and dispose of it at the end.
 * EnterNickname does the typing and confirming in one go where the panel itself is not under test,
 * and the colour test needs a nickname before it can open the profile.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Collection;

namespace Drasker.Game.Tests.Profile;

public class NicknameTests
{
    private const string Header = "Canvas/MainPanel/Header/Nickname/Button/Text";

    /// <summary>
    /// Two characters are the least the confirm button accepts: "A" is refused and "Al" is taken.
    /// </summary>
    [Fact]
    public void The_first_start_asks_for_a_nickname_and_confirm_follows_its_length()
    {
        using var game = new CollectionScene();
        Assert.True(game.Driver.IsActive(CollectionScene.NamePanel));
        Assert.False(game.Driver.IsActive("Canvas/MainPanel"));
        var confirm = game.Names.nameButton;

        // Type adds to what the field already holds, so this "A" and the later "l" make "Al".
        game.Driver.Type(CollectionScene.NameInput, "A");
        Assert.Equal(game.Names.disabledButtonColor, confirm.Color);
        // The click goes ahead although the button looks disabled, to prove that confirm itself
        // refuses a short name and does not merely change colour.
        game.Driver.Click(CollectionScene.Confirm);
        Assert.True(game.Driver.IsActive(CollectionScene.NamePanel));
        Assert.Equal("", PlayerData.Data.Nickname);

        game.Driver.Type(CollectionScene.NameInput, "l");
        Assert.Equal(game.Names.enabledButtonColor, confirm.Color);
        game.Driver.Click(CollectionScene.Confirm);

        Assert.Equal("Al", PlayerData.Data.Nickname);
        Assert.False(game.Driver.IsActive(CollectionScene.NamePanel));
        Assert.True(game.Driver.IsActive("Canvas/MainPanel"));
        Assert.Equal("Al", game.Driver.Label(Header));
    }

    [Fact]
    public void The_input_takes_16_characters_and_keeps_tags_and_inner_spaces_as_typed()
    {
        using var game = new CollectionScene();

        // Counted with its leading space, the text reaches 16 characters at the "p" of Zeynep, so
        // "_İ99" is cut. Trimming then leaves 15 characters. The order matters: trimming before
        // the cut would have let the underscore in.
        game.EnterNickname(" <b>Ж</b> Zeynep_İ99");

        // the input took 16 characters; the space in front goes
        Assert.Equal("<b>Ж</b> Zeynep", PlayerData.Data.Nickname);
        Assert.Equal("<b>Ж</b> Zeynep", game.Driver.Label(Header));
    }

    /// <summary>
    /// The third name has one more character than the first, which shows that the whole name is
    /// compared and not just its beginning.
    /// </summary>
    [Theory]
    [InlineData("velkorundash", true)]
    [InlineData("VelkoRunDash", true)]
    [InlineData("velkorundash2", false)]
    public void The_developer_name_in_any_case_shows_the_developer_button(string name, bool shown)
    {
        using var game = new CollectionScene();
        game.EnterNickname(name);

        // Only the comparison ignores case; the name is stored as it was typed.
        Assert.Equal(name, PlayerData.Data.Nickname);
        Assert.Equal(shown, game.Driver.IsActive("Canvas/MainPanel/DeveloperButton"));
        if (shown)
        {
            game.Driver.Click("Canvas/MainPanel/DeveloperButton");
            Assert.Equal(ProfileBuilder.DEVELOPER, game.OpenedScreens.Last());
        }
    }

    [Fact]
    public void The_developer_name_is_a_setting()
    {
        // The setting and the typed name differ in case, so a configured name is matched as
        // loosely as the default one.
        using var game = new CollectionScene(new Settings { ["DeveloperNickname"] = "testbench" });
        game.EnterNickname("TestBench");

        Assert.True(game.Driver.IsActive("Canvas/MainPanel/DeveloperButton"));
    }

    [Fact]
    public void Choosing_colour_0_then_3_leaves_exactly_one_blue_button_and_every_nickname_in_colour_3()
    {
        using var game = new CollectionScene();
        game.EnterNickname("Rainbow");
        game.Open(ProfileBuilder.PROFILE);
        const string colors = "Canvas/Profile/Picker/Colors";
        // ToList takes the counts now. Left as a lazy query, it would run again after the clicks
        // and compare the later counts with themselves.
        var listeners = game.Names.nameViewers.Select(v => v.button.OnClick.ListenerCount).ToList();

        // Colour 0 goes first so that a button has to turn from blue back to grey when colour 3 is
        // chosen.
        game.Driver.Click(colors + "/Color0");
        game.Driver.Click(colors + "/Color3");

        Assert.Equal(3, PlayerData.Data.NameColorIndex);
        var faces = game.Names.nameViewers.Select(v => v.buttonImage.Sprite?.Name).ToList();
        Assert.Equal(GameData.Config.NameColors.Length, faces.Count);
        // IndexOf finds the first blue button and Single rules out another, so together they pin
        // blue to position 3 alone.
        Assert.Equal(3, faces.IndexOf(GameData.Config.ButtonBlue));
        Assert.Single(faces, f => f == GameData.Config.ButtonBlue);
        Assert.All(faces.Where((_, i) => i != 3), f => Assert.Equal(GameData.Config.ButtonGrey, f));
        Assert.All(game.Names.nameTexts, l => Assert.Equal(GameData.Config.NameColors[3], l.Color));
        // refreshing the buttons never adds another click action
        Assert.Equal(listeners, game.Names.nameViewers.Select(v => v.button.OnClick.ListenerCount));
    }
}
