/*
 * Follows Escape through two screens with nested layers, draskers and settings, in the headless
 * game. Each press must close just the top layer, so the tests check both that it went and that
 * the one beneath is still there. Once the last layer is closed, Navigator has no current screen
 * and the main panel is showing.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Mends;

/// <summary>Escape in the whole game: the topmost pop-up first, then the sub-view, then the screen.</summary>
public class EscapeTests
{
    private const string Preview = "Canvas/Draskers/Preview";
    private const string Abilities = Preview + "/AbilityPanel";

    private static HeadlessDriver StartGame()
    {
        var driver = Boxes.GameSceneBoxTests.StartGame();
        Boxes.GameSceneBoxTests.ShowMainScreen(driver);
        return driver;
    }

    /// <summary>
    /// Presses Escape once and steps two frames so that the effect is visible to the checks that
    /// follow.
    /// </summary>
    private static void Escape(HeadlessDriver driver)
    {
        driver.PressKey(Key.Escape);
        driver.Step(2);
    }

    [Fact]
    public void Escape_closes_the_gadget_pop_up_then_the_preview_and_the_next_drasker_opens_without_it()
    {
        using var driver = StartGame();
        Navigator.Instance!.Open(ScreenNames.DRASKERS);
        driver.Step(2);
        var menu = driver.Object("Canvas/Draskers/List").GetComponent<DraskerMenu>()!;
        var preview = driver.Object(Preview).GetComponent<DraskerPreview>()!;
        menu.OpenPreview(GameData.DraskersDictionary[0]);
        driver.Step();
        preview.ShowAbility(0);
        driver.Step();
        Assert.True(driver.IsActive(Abilities));

        Escape(driver);
        Assert.False(driver.IsActive(Abilities));
        Assert.True(driver.IsActive(Preview));

        Escape(driver);
        Assert.False(driver.IsActive(Preview));
        // Closing the preview must not also leave the screen, which is still the navigator's
        // current one.
        Assert.Equal(ScreenNames.DRASKERS, Navigator.Instance.Current);

        // a pop-up left open when the screen itself is left does not come back with the next drasker
        menu.OpenPreview(GameData.DraskersDictionary[0]);
        driver.Step();
        preview.ShowAbility(1);
        // Back leaves the screen directly while the pop-up is open, so the pop-up is not closed by
        // Escape first. Opening another drasker then shows whether its open state was carried
        // over.
        Navigator.Instance.Back();
        driver.Step();
        Navigator.Instance.Open(ScreenNames.DRASKERS);
        driver.Step();
        menu.OpenPreview(GameData.DraskersDictionary[1]);
        driver.Step();
        Assert.True(driver.IsActive(Preview));
        Assert.False(driver.IsActive(Abilities));

        // With no pop-up in the way, two presses are enough: the first closes the preview, the
        // second the draskers screen.
        Escape(driver);
        Escape(driver);
        Assert.Null(Navigator.Instance.Current);
        Assert.True(driver.IsActive("Canvas/MainPanel"));
    }

    [Fact]
    public void Escape_closes_the_restart_question_then_the_fold_out_then_the_settings()
    {
        using var driver = StartGame();
        Navigator.Instance!.Open(ScreenNames.SETTINGS);
        driver.Step(2);
        driver.Click("Canvas/Settings/Panel/Content/Card/More");
        // The fold-out takes time to open, so the test waits before clicking the restart button
        // inside it.
        driver.StepSeconds(0.5);
        driver.Click("Canvas/Settings/Panel/Content/Extended/Restart");
        driver.Step();
        Assert.True(driver.IsActive("Canvas/Settings/Confirm"));

        Escape(driver);
        Assert.False(driver.IsActive("Canvas/Settings/Confirm"));
        Assert.True(driver.IsActive("Canvas/Settings/Panel/Content/Extended"));
        Escape(driver);
        // Folding in takes time too; checking straight after the key press could still find the
        // section active.
        driver.StepSeconds(0.5);
        Assert.False(driver.IsActive("Canvas/Settings/Panel/Content/Extended"));
        Assert.Equal(ScreenNames.SETTINGS, Navigator.Instance.Current);

        // The language list is a pop-up over the settings with the fold-out already closed, so one
        // press returns to the panel and the next leaves the screen.
        driver.Click("Canvas/Settings/Panel/Content/Card/Language/Choose");
        driver.Step();
        Assert.True(driver.IsActive("Canvas/Settings/Languages"));
        Escape(driver);
        Assert.False(driver.IsActive("Canvas/Settings/Languages"));
        Assert.True(driver.IsActive("Canvas/Settings/Panel"));
        Escape(driver);
        Assert.Null(Navigator.Instance.Current);
    }
}
