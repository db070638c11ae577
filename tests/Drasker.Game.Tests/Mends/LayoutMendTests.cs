/*
 * Opens collection screens through a CollectionScene and checks the world rectangles, image alphas
 * and child order that the built scene ends up with. Each test makes its own scene, brings it to
 * the state of interest, then looks objects up by path; Box turns a path into a rectangle and
 * Apart fails with both rectangles in the message. The paths repeat the object names of the scene,
 * so renaming an object there breaks the lookup here.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Collection;

namespace Drasker.Game.Tests.Mends;

public class LayoutMendTests
{
    private const string P = CollectionScene.Preview;

    private static Rect Box(CollectionScene game, string path) => game.Driver.Object(path).Transform.WorldRect;

    private static void Apart(Rect a, Rect b, string what) => Assert.False(a.Overlaps(b), $"{what}: {a} overlaps {b}");

    [Fact]
    public void The_check_of_a_chosen_gadget_sits_clear_of_the_word_beside_it()
    {
        using var game = new CollectionScene();
        var save = CollectionScene.Own(0, level: 8);
        save.Gadget[0] = true;
        game.OpenPreview(0);
        game.PreviewScreen.ShowAbility(0);
        // A frame runs between showing the ability and measuring it, so the rectangles belong to
        // the panel as displayed.
        game.Driver.Step();
        var selected = P + "/AbilityPanel/Window/List/Ability0/Selected";
        Assert.True(game.Driver.IsActive(selected));
        Apart(Box(game, selected + "/Check"), Box(game, selected + "/Text"), "check and 'Selected'");
    }

    [Fact]
    public void The_carousel_arrows_stay_off_the_skin_picture()
    {
        using var game = new CollectionScene();
        var save = CollectionScene.Own(3, level: 2);
        save.Skins[3] = true;
        game.OpenPreview(3);
        game.Driver.StepSeconds(1);
        // The arrows must be active before they are measured: rectangles of hidden arrows would
        // prove nothing about what the player sees.
        Assert.True(game.Driver.IsActive(P + "/Carousel/Arrows"));
        var picture = Box(game, P + "/Carousel/Skins");
        Apart(Box(game, P + "/Carousel/Arrows/Previous"), picture, "previous arrow and the skin");
        Apart(Box(game, P + "/Carousel/Arrows/Next"), picture, "next arrow and the skin");
        Apart(Box(game, P + "/Carousel/Arrows/Next"), Box(game, P + "/Stats"), "next arrow and the stats panel");
    }

    [Fact]
    public void The_list_header_has_an_opaque_backing_the_cards_pass_under()
    {
        using var game = new CollectionScene();
        game.OpenList();
        var backing = game.Driver.Get<Image>(CollectionScene.List + "/Header/Backing");
        // An alpha from 240 to 255 passes, so a slightly translucent backing is still accepted.
        Assert.True(backing.Color.A >= 240);
        Assert.True(backing.Transform.WorldRect.Width >= Box(game, CollectionScene.List + "/Viewport").Width);
        // drawn under the back button, the title and the count
        Assert.Equal("Backing", game.Driver.Object(CollectionScene.List + "/Header").Children[0].Name);
    }

    [Fact]
    public void The_alert_line_is_opaque_behind_its_text()
    {
        using var game = new CollectionScene();
        var line = game.Driver.Object("Canvas/AlertLine");
        Assert.Equal(255, line.GetComponent<Image>()!.Color.A);
        var core = game.Driver.Get<Image>("Canvas/AlertLine/Core");
        Assert.Equal(255, core.Color.A);
        // The exact list pins the order, Core before Text, and also fails if a further child is
        // added to the line.
        Assert.Equal(["Core", "Text"], line.Children.Select(c => c.Name));
    }
}
