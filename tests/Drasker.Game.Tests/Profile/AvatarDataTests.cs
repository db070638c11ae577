/*
 * Checks avatar availability on both sides of each limit: the unlock value is compared with owned
 * draskers, the player level or the trophy count, depending on the avatar type.
 */
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Profile;

public class AvatarDataTests
{
    [Theory]
    [InlineData(AvatarData.AvatarType.Drasker, 3, true)]
    [InlineData(AvatarData.AvatarType.Drasker, 4, false)]
    [InlineData(AvatarData.AvatarType.Level, 6, true)]
    [InlineData(AvatarData.AvatarType.Level, 7, false)]
    [InlineData(AvatarData.AvatarType.Trophies, 120, true)]
    [InlineData(AvatarData.AvatarType.Trophies, 121, false)]
    public void Availability_follows_ownership_level_and_trophies(AvatarData.AvatarType type, int unlockValue, bool available)
    {
        // Both 3 and 4 exist in the catalogue, so ownership alone separates them. Level 6 and 120
        // trophies are inclusive limits.
        new TestCatalogue().Add(0, Rarity.TrophyRoad).Add(3, Rarity.Rare).Add(4, Rarity.Rare).Install();
        TestCatalogue.Own(3);
        PlayerData.Level = 6;
        PlayerData.Trophies = 120;

        Assert.Equal(available, new AvatarData { avatarType = type, unlockValue = unlockValue }.IsAvailable());
    }
}
