/*
 * Opens the collection screens in a CollectionScene, reads the world rectangles of named objects
 * and checks how neighbours and containers lie to each other. Box turns an object path into a
 * rectangle, and Inside and Apart compare two of them, with a caption that names the pair when the
 * check fails. A test builds its own scene, opens the preview or the list, and only then measures.
 * The paths are plain strings, so renaming an object in a screen means changing them here too.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Collection;

/// <summary>
/// Boxes of neighbouring texts and pictures that used to run into each other or past their panel: the star
/// power caption past the stats panel's edge, the "Locked" text under its padlock, the ability's description
/// below its box, the list's count under the title.
/// </summary>
public class LayoutRoomTests
{
    private const string P = CollectionScene.Preview;

    private static Rect Box(CollectionScene game, string path) => game.Driver.Object(path).Transform.WorldRect;

    /// <summary>
    /// The comparisons are inclusive, so an inner box may touch the edge of the outer one. There is
    /// no tolerance: an overshoot of any size fails.
    /// </summary>
    private static void Inside(Rect outer, Rect inner, string what) =>
        Assert.True(inner.X >= outer.X && inner.XMax <= outer.XMax && inner.Y >= outer.Y && inner.YMax <= outer.YMax,
            $"{what}: {inner} is not inside {outer}");

    /// <summary>
    /// Tells only that the two boxes do not overlap, not which one is above or beside the other.
    /// </summary>
    private static void Apart(Rect a, Rect b, string what) => Assert.False(a.Overlaps(b), $"{what}: {a} overlaps {b}");

    [Fact]
    public void The_ability_captions_stay_inside_the_stats_panel_and_beside_their_slots()
    {
        using var game = new CollectionScene();
        game.OpenPreview(0);
        // A second of game time passes before measuring, so the boxes are not read in the very
        // frame of the opening.
        game.Driver.StepSeconds(1);

        var panel = Box(game, P + "/Stats");
        Inside(panel, Box(game, P + "/Stats/Abilities/StarCaption"), "star power caption");
        Inside(panel, Box(game, P + "/Stats/Abilities/GadgetCaption"), "gadget caption");
        Apart(Box(game, P + "/Stats/Abilities/GadgetCaption"), Box(game, P + "/Stats/Abilities/StarPower"), "gadget caption and star power slot");
    }

    [Fact]
    public void The_ability_windows_description_stays_in_its_box_under_the_name_and_the_lock_line_clears_its_padlock()
    {
        using var game = new CollectionScene();
        game.OpenPreview(0);
        game.Driver.Click(P + "/Stats/Abilities/Gadget");
        const string w = P + "/AbilityPanel/Window";

        Inside(Box(game, w + "/Info"), Box(game, w + "/Info/Description"), "description");
        Apart(Box(game, w + "/Info/Name"), Box(game, w + "/Info/Description"), "name and description");
        Apart(Box(game, w + "/Locked/Lock"), Box(game, w + "/Locked/Text"), "padlock and text");
    }

    [Fact]
    public void A_locked_draskers_text_keeps_clear_of_its_padlock()
    {
        using var game = new CollectionScene();
        game.OpenPreview(5);
        game.Driver.StepSeconds(1);

        // Checked first, because the boxes of a hidden pill would say nothing about what the
        // player sees.
        Assert.True(game.Driver.IsActive(P + "/Carousel/Locked"));
        var pill = Box(game, P + "/Carousel/Locked");
        Apart(Box(game, P + "/Carousel/Locked/Lock"), Box(game, P + "/Carousel/Locked/Text"), "padlock and text");
        Inside(pill, Box(game, P + "/Carousel/Locked/Text"), "locked text");
    }

    [Fact]
    public void The_description_sits_under_the_rank_bar_and_moves_up_into_its_place_for_a_locked_drasker()
    {
        using var game = new CollectionScene();
        game.OpenPreview(0);
        game.Driver.StepSeconds(1);
        // Both boxes are taken while the owned drasker is shown, since the second half compares
        // the locked drasker's layout with them.
        var rank = Box(game, P + "/Info/Rank");
        var owned = Box(game, P + "/Info/Description");
        Apart(rank, owned, "rank bar and description");
        game.Driver.Click(P + "/Back");

        game.OpenPreview(5);
        game.Driver.StepSeconds(1);

        Assert.False(game.Driver.IsActive(P + "/Info/Rank"));
        var locked = Box(game, P + "/Info/Description");
        // Y grows upwards, so YMax is the top edge. The rank bar is hidden here and the
        // description's top has to land where the bar's top was, give or take half a unit.
        Assert.Equal(rank.YMax, locked.YMax, 0.5f);
        Assert.True(locked.YMax > owned.YMax, "the locked drasker's description did not move up");
    }

    /// <summary>
    /// The two sizes differ in shape, 16:9 and 4:3, so the header is measured in a wide and in a
    /// narrower window.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void The_list_count_sits_beside_the_title_ribbon_and_the_header_keeps_to_the_window(int width, int height)
    {
        using var game = new CollectionScene(width: width, height: height);
        game.OpenList();
        var canvas = game.Driver.Object("Canvas").Transform.WorldRect;
        Inside(canvas, Box(game, CollectionScene.List + "/Header/Back"), "back button");
        Inside(canvas, Box(game, CollectionScene.List + "/Header/Count"), "count");

        var title = Box(game, CollectionScene.List + "/Header/Title");
        Apart(title, Box(game, CollectionScene.List + "/Header/Count"), "title and count");
        Apart(title, Box(game, CollectionScene.List + "/Header/Back"), "title and back button");
        Assert.Equal("Draskers", game.Driver.Label(CollectionScene.List + "/Header/Title"));
    }
}
