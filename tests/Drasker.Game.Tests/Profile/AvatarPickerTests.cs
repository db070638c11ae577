/*
 * Checks the profile screen's avatar picker and statistics through CollectionScene. An avatar's
 * position in AvatarController's array ties the parts together: it names the grid cell to click,
 * finds the viewer and is the value saved as AvatarID. Tests change PlayerData and then open the
 * profile, since opening is what refreshes the locks and the figures.
 */
using Drasker.Engine;
using Drasker.Game.Tests.Collection;

namespace Drasker.Game.Tests.Profile;

public class AvatarPickerTests
{
    private const string Grid = "Canvas/Profile/Picker/Viewport/Grid";

    /// <summary>
    /// Looks the avatar up by its rule instead of a fixed position, so reordering the array does
    /// not break the tests. FindIndex gives -1 when nothing matches.
    /// </summary>
    private static int FirstIndex(AvatarData.AvatarType type, Func<AvatarData, bool> where) =>
        Array.FindIndex(AvatarController.Instance!.avatars, a => a.avatarType == type && where(a));

    [Fact]
    public void An_avatar_not_yet_earned_is_refused_and_the_picker_stays_open()
    {
        using var game = new CollectionScene();
        game.EnterNickname("Picky");
        game.Open(ProfileBuilder.PROFILE);
        int locked = FirstIndex(AvatarData.AvatarType.Trophies, a => a.unlockValue > PlayerData.Trophies);

        // The grid is scrolled, so the cell is brought into the viewport before it is clicked.
        game.ScrollTo($"{Grid}/Avatar{locked}", "Canvas/Profile/Picker/Viewport");
        game.Driver.Click($"{Grid}/Avatar{locked}");

        var needed = AvatarController.Instance!.avatars[locked].unlockValue;
        Assert.Equal($"Collect {needed} trophies to use this avatar.", GameManager.LastAlert);
        Assert.Equal(0, PlayerData.Data.AvatarID);
        Assert.True(game.Driver.IsActive("Canvas/Profile"));
    }

    [Fact]
    public void An_earned_avatar_is_chosen_and_shown_in_the_header_and_the_statistics()
    {
        using var game = new CollectionScene();
        game.EnterNickname("Picky");
        CollectionScene.Own(7);
        game.Open(ProfileBuilder.PROFILE);
        // For this type unlockValue holds the id of the drasker that must be owned, not an amount.
        int brutus = FirstIndex(AvatarData.AvatarType.Drasker, a => a.unlockValue == 7);

        game.ScrollTo($"{Grid}/Avatar{brutus}", "Canvas/Profile/Picker/Viewport");
        game.Driver.Click($"{Grid}/Avatar{brutus}");

        Assert.Equal(brutus, PlayerData.Data.AvatarID);
        // A successful choice closes the profile, unlike a refusal, so it has to be opened again
        // below to read the statistics.
        Assert.False(game.Driver.IsActive("Canvas/Profile"));
        Assert.True(game.Driver.IsActive("Canvas/MainPanel"));
        Assert.Equal("drasker/7/avatar", AvatarController.Instance!.MainAvatar?.Name);
        Assert.Equal("drasker/7/avatar", AvatarController.Instance.headerAvatar?.Sprite?.Name);
        game.Open(ProfileBuilder.PROFILE);
        Assert.Equal("drasker/7/avatar", game.Driver.Object("Canvas/Profile/Stats/AvatarFrame/Avatar").GetComponent<Image>()!.Sprite?.Name);
    }

    [Fact]
    public void A_level_avatar_unlocks_at_exactly_its_level_when_the_picker_is_reopened()
    {
        using var game = new CollectionScene();
        game.EnterNickname("Climber");
        int index = FirstIndex(AvatarData.AvatarType.Level, a => a.unlockValue > 1);
        var avatar = AvatarController.Instance!.avatars[index];
        game.Open(ProfileBuilder.PROFILE);
        Assert.False(AvatarController.Instance.avatarsViewer[index].IsAble);

        // Set to exactly the required level, to show that the limit is inclusive. The profile is
        // then opened again so that the viewers compare against the new level.
        PlayerData.Level = avatar.unlockValue;
        game.Open(ProfileBuilder.PROFILE);

        Assert.True(AvatarController.Instance.avatarsViewer[index].IsAble);
        Assert.False(AvatarController.Instance.avatarsViewer[index].lockMark!.ActiveSelf);
    }

    [Fact]
    public void The_statistics_refresh_the_highest_trophies_and_the_drasker_count_when_opened()
    {
        using var game = new CollectionScene();
        game.EnterNickname("Counter");
        CollectionScene.Own(1).Trophies = 40;
        CollectionScene.Own(2);
        PlayerData.Data.Stats[(int)Stats.BigBox] = 12;

        game.Open(ProfileBuilder.PROFILE);

        // Opening the profile writes the current maximum into the saved statistics, so the stored
        // value is checked as well as the label.
        Assert.Equal(PlayerData.MaxTrophies, PlayerData.Data.Stats[(int)Stats.MaxTrophies]);
        Assert.Equal("45", game.Driver.Label("Canvas/Profile/Stats/Stat7/Value"));
        // The count covers the whole collection, including what the new save already held besides
        // the draskers given above.
        Assert.Equal("3", game.Driver.Label("Canvas/Profile/Stats/Stat8/Value"));
        Assert.Equal("12", game.Driver.Label("Canvas/Profile/Stats/Stat1/Value"));
        Assert.Equal("0/10", game.Driver.Label("Canvas/Profile/Stats/Progress/Text"));
    }
}
