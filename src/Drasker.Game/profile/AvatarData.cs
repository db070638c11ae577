namespace Drasker.Game;

/// <summary>One entry of the avatar list: its picture and what earns it. The entry's index is the avatar ID.</summary>
public class AvatarData
{
    public enum AvatarType
    {
        Drasker = 0,
        Level = 1,
        Trophies = 2,
    }

    /// <summary>Sprite name of the picture.</summary>
    public string icon = "";
    public AvatarType avatarType;
    public int unlockValue;

    /// <summary>Owning the drasker with ID <see cref="unlockValue"/>, or reaching that player level or trophy total.</summary>
    public bool IsAvailable() => avatarType switch
    {
        AvatarType.Drasker => PlayerData.Draskers.ContainsKey(unlockValue),
        AvatarType.Level => PlayerData.Level >= unlockValue,
        AvatarType.Trophies => PlayerData.Trophies >= unlockValue,
        _ => false,
    };

    /// <summary>What the player does to earn the avatar, in the current language.</summary>
    public string UnlockHint()
    {
        switch (avatarType)
        {
            case AvatarType.Drasker:
                var name = GameData.DraskersDictionary.TryGetValue(unlockValue, out var drasker) && drasker.Skins.Length > 0
                    ? Localization.Translate[drasker.Skins[0].Name]
                    : "?";
                return Localization.TranslatePlural("TID_AVATAR_UNLOCK_DRASKER", name);
            case AvatarType.Level:
                return Localization.TranslatePlural("TID_AVATAR_UNLOCK_LEVEL", unlockValue);
            case AvatarType.Trophies:
                return Localization.TranslatePlural("TID_AVATAR_UNLOCK_TROPHIES", unlockValue);
            default:
                return Localization.Translate["TID_SHOP_NOT_AVAILABLE"];
        }
    }
}
