/*
 * Checks the background controller, which combines a background sprite and colour with a
 * foreground sprite and colour. The preset methods are run by name against a table of expected
 * combinations, and the results are compared with the controller's own sprite and colour arrays.
 * Separate tests cover the foreground shared by two presets and the rejection of a value that has
 * no array entry.
 */
using Drasker.Engine;

namespace Drasker.Game.Tests.Ui;

public sealed class BackgroundTests
{
    /// <summary>
    /// A new preset needs a row here to be covered. Using nameof lets the compiler catch a renamed
    /// method, although the call itself goes through reflection.
    /// </summary>
    public static TheoryData<string, BackgroundType, BackgroundColors, ForegroundType, ForegroundColors> Presets => new()
    {
        { nameof(BackgroundController.SetDefault), BackgroundType.Default, BackgroundColors.White, ForegroundType.Default, ForegroundColors.White },
        { nameof(BackgroundController.SetSeason), BackgroundType.CurrentSeason, BackgroundColors.White, ForegroundType.CurrentSeason, ForegroundColors.White },
        { nameof(BackgroundController.SetDraskPass), BackgroundType.Empty, BackgroundColors.DraskPassPurple, ForegroundType.CurrentSeason, ForegroundColors.White },
        { nameof(BackgroundController.SetBox), BackgroundType.Empty, BackgroundColors.BoxBlue, ForegroundType.Box, ForegroundColors.BoxBlue },
        { nameof(BackgroundController.SetCoins), BackgroundType.Empty, BackgroundColors.CoinBlue, ForegroundType.Coins, ForegroundColors.CoinBlue },
        { nameof(BackgroundController.SetGems), BackgroundType.Empty, BackgroundColors.GemGreen, ForegroundType.Gems, ForegroundColors.GemGreen },
        { nameof(BackgroundController.SetGadget), BackgroundType.Empty, BackgroundColors.AbilityBlue, ForegroundType.Gadget, ForegroundColors.AbilityBlue },
        { nameof(BackgroundController.SetStarPower), BackgroundType.Empty, BackgroundColors.AbilityBlue, ForegroundType.StarPower, ForegroundColors.AbilityBlue },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void Each_preset_puts_its_sprites_and_colours_on_every_layer(string preset, BackgroundType bg, BackgroundColors bgColor, ForegroundType fg, ForegroundColors fgColor)
    {
        using var game = new UiGame();
        var controller = BackgroundController.Instance!;
        // The method is looked up by name and invoked without arguments, so a preset must be
        // public, parameterless and not overloaded.
        typeof(BackgroundController).GetMethod(preset)!.Invoke(controller, null);

        foreach (var layer in controller.backgrounds)
        {
            // Enum values serve directly as array indexes, so reordering an enum without its array
            // would pick the wrong entry.
            Assert.Same(controller.backgroundSprites[(int)bg], layer.Sprite);
            Assert.Equal(controller.backgroundColors[(int)bgColor], layer.Color);
        }
        Assert.Same(controller.foregroundSprites[(int)fg], controller.foreground.Sprite);
        Assert.Equal(controller.foregroundColors[(int)fgColor], controller.foreground.Color);
    }

    [Fact]
    public void The_pass_preset_keeps_the_seasonal_foreground_over_a_purple_background()
    {
        using var game = new UiGame();
        var controller = BackgroundController.Instance!;
        controller.SetSeason();
        var seasonal = controller.foreground.Sprite;
        controller.SetDraskPass();
        // Both presets use the CurrentSeason foreground, so the very same sprite object must
        // remain while the background colour changes.
        Assert.Same(seasonal, controller.foreground.Sprite);
        Assert.Equal(controller.backgroundColors[(int)BackgroundColors.DraskPassPurple], controller.backgrounds[0].Color);
    }

    [Fact]
    public void A_value_outside_the_arrays_is_logged_and_changes_nothing()
    {
        using var game = new UiGame();
        var controller = BackgroundController.Instance!;
        // Starting from the gems preset gives a known state that differs from the values requested
        // below.
        controller.SetGems();
        using var log = Log.Capture();
        // Only the background colour is out of range. The type stays Empty although Default is
        // valid, so the call is refused as a whole and not applied in part.
        controller.SetBackground(BackgroundType.Default, (BackgroundColors)7, ForegroundType.Default, ForegroundColors.White);
        Assert.Equal(BackgroundType.Empty, controller.BackgroundType);
        Assert.Equal(controller.backgroundColors[(int)BackgroundColors.GemGreen], controller.backgrounds[0].Color);
        Assert.Contains(log.Lines, l => l.Contains("backgroundColor") && l.Contains('7'));
    }
}
