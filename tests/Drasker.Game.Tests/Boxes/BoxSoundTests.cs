using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Boxes;

/// <summary>What the player hears through an opening, in the whole game scene with a clip for every sound.</summary>
public class BoxSoundTests
{
    [Fact]
    public void The_box_bursts_every_drop_tap_clicks_and_a_new_drasker_plays_its_jingle()
    {
        using var game = new UiGame();
        var box = GameData.Boxes[(int)BoxTypes.Free];
        box.ItemsCount = 1;
        box.GemChance = 0;
        box.Chances = [0, 0, 0, 100, 0, 0, 0, 0, 0];
        PlayerData.Draskers.Remove(5);
        OpenCase.Instance!.Open(box, null);
        game.Driver.StepSeconds(1);
        game.Played.Clear();

        game.Click("Canvas/OpenCase/BoxPanel");
        game.Driver.StepSeconds(BoxAnimator.CLOSE_MARK + 0.1);
        Assert.Contains("audio/open_box", game.Played);
        game.Driver.StepSeconds(1.1);
        game.Played.Clear();
        game.Click("Canvas/OpenCase/CoinPanel");
        Assert.Equal(["audio/click"], game.Played);

        game.Driver.StepSeconds(2);
        Assert.True(game.Driver.IsActive("Canvas/OpenCase/NewDraskerPanel"));
        Assert.Contains("audio/win", game.Played);
        game.Played.Clear();
        game.Click("Canvas/OpenCase/NewDraskerPanel");
        Assert.Equal(["audio/click"], game.Played);
        Assert.True(game.Driver.IsActive("Canvas/OpenCase/ResultPanel/Result"));
    }

    [Fact]
    public void Closing_the_house_advert_sounds_like_going_back()
    {
        using var game = new UiGame();
        // the game's settings hold no advert key here, so the panel is put up as the network would
        game.Driver.Object("Canvas/Adverts/HouseAdvert").SetActive(true);
        game.Step();
        game.Played.Clear();
        game.Click("Canvas/Adverts/HouseAdvert/Close");
        Assert.Equal(["audio/back"], game.Played);
    }
}
