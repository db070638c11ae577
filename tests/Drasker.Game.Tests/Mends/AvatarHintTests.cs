/*
 * Clicks a locked avatar in the profile's picker and checks the alert that explains how to unlock
 * it, once for each kind of condition. The avatar is looked up in the controller's list, and its
 * position there also names its object in the grid.
 */
using Drasker.Game.Tests.Collection;

namespace Drasker.Game.Tests.Mends;

public class AvatarHintTests
{
    private const string Grid = "Canvas/Profile/Picker/Viewport/Grid";

    [Theory]
    [InlineData(AvatarData.AvatarType.Drasker, "Unlock {0} to use this avatar.")]
    [InlineData(AvatarData.AvatarType.Level, "Reach level {0} to use this avatar.")]
    [InlineData(AvatarData.AvatarType.Trophies, "Collect {0} trophies to use this avatar.")]
    public void A_locked_avatar_says_how_to_earn_it(AvatarData.AvatarType type, string expected)
    {
        using var game = new CollectionScene();
        game.EnterNickname("Picky");
        game.Open(ProfileBuilder.PROFILE);
        var avatars = AvatarController.Instance!.avatars;
        // Takes the first avatar of this kind that is still locked; FindIndex gives -1 if there is
        // none, which the next check reports.
        int locked = Array.FindIndex(avatars, a => a.avatarType == type && !a.IsAvailable());
        Assert.True(locked >= 0, $"no locked {type} avatar in the list");
        var value = avatars[locked].unlockValue;
        // For a drasker avatar the unlock value is a drasker's ID, shown as the translated name of
        // its first skin. Otherwise the number itself is shown.
        var what = type == AvatarData.AvatarType.Drasker ? Localization.Translate[GameData.DraskersDictionary[value].Skins[0].Name] : value.ToString(System.Globalization.CultureInfo.InvariantCulture);

        game.ScrollTo($"{Grid}/Avatar{locked}", "Canvas/Profile/Picker/Viewport");
        game.Driver.Click($"{Grid}/Avatar{locked}");

        Assert.Equal(string.Format(System.Globalization.CultureInfo.InvariantCulture, expected, what), GameManager.LastAlert);
        Assert.True(game.Driver.IsActive("Canvas/Profile"));
    }
}
