using Drasker.Engine;
using Drasker.Game.Tests.Shop;

namespace Drasker.Game.Tests.Ui;

/// <summary>Enter and Space give the topmost dialog its default answer, as a click on that button would.</summary>
public sealed class DialogKeyTests
{
    private const string Question = "Canvas/Settings/Confirm";

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void The_key_buys_the_pack_of_the_open_exchange_dialog_once(Key key)
    {
        using var shop = new ShopGame();
        shop.Money(coins: 300, gems: 500);
        shop.OpenShop();
        shop.Game.Click($"{ShopGame.Packs}/Coins0");
        shop.Game.Step();

        shop.Game.Driver.PressKey(key);
        shop.Game.StepSeconds(2);

        Assert.False(shop.Game.IsActive(ShopGame.ExchangeDialog));
        Assert.Equal(450, PlayerData.Coins);
        Assert.Equal(480, PlayerData.Gems);
        // with the dialog gone the key has nothing to answer
        shop.Game.Driver.PressKey(key);
        shop.Game.StepSeconds(1);
        Assert.Equal(480, PlayerData.Gems);
    }

    [Fact]
    public void A_default_button_under_something_else_is_not_pressed()
    {
        using var shop = new ShopGame();
        shop.Money(coins: 300, gems: 500);
        shop.OpenShop();
        shop.Game.Click($"{ShopGame.Packs}/Coins0");
        shop.Game.Step();
        // the loading panel (an overlay above every screen) covers the dialog
        shop.Game.Driver.Object("Canvas/Overlay/LoadingPanel").SetActive(true);
        shop.Game.Step(2);

        shop.Game.Driver.PressKey(Key.Enter);
        shop.Game.StepSeconds(1);

        Assert.True(shop.Game.IsActive(ShopGame.ExchangeDialog));
        Assert.Equal(500, PlayerData.Gems);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void The_restart_question_answers_with_its_safe_button_and_a_list_without_a_default_stays(Key key)
    {
        using var game = new UiGame();
        PlayerData.Coins = 1234;
        Navigator.Instance!.Open(ScreenNames.SETTINGS);
        game.Step(2);
        game.Click("Canvas/Settings/Panel/Content/Card/More");
        game.StepSeconds(0.5);
        game.Click("Canvas/Settings/Panel/Content/Extended/Restart");
        game.Step();
        Assert.True(game.IsActive(Question));

        game.Driver.PressKey(key);
        game.Step(2);

        Assert.False(game.IsActive(Question));
        Assert.True(File.Exists(game.SavePath));
        Assert.Equal(1234, PlayerData.Coins);

        // the language picker has six answers and no default: the key leaves it (and the settings under it) alone
        game.Click("Canvas/Settings/Panel/Content/Card/Language/Choose");
        game.Step();
        game.Driver.PressKey(key);
        game.Step(2);
        Assert.True(game.IsActive("Canvas/Settings/Languages"));
        Assert.Equal(ScreenNames.SETTINGS, Navigator.Instance.Current);
    }
}
