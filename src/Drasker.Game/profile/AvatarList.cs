using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The avatar list of the content ("Avatars/Avatars"): its index is the avatar ID.</summary>
public static class AvatarList
{
    public const string RESOURCE = "Avatars/Avatars";

    /// <summary>
    /// Reads the list from <paramref name="loader"/> (the catalogue's store when null). A missing or
    /// broken list is logged and gives one always-available avatar, so the picker and the saved ID still work.
    /// </summary>
    public static AvatarData[] Load(IResourceLoader? loader = null)
    {
        try
        {
            loader ??= GameData.Resources ?? new JsonResourceLoader(JsonResourceLoader.FindDefaultRoot());
            var list = loader.Load<List<AvatarData>>(RESOURCE);
            if (list.Count > 0)
                return list.ToArray();
            Log.Error($"{nameof(AvatarList)}: {RESOURCE} is empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.Text.Json.JsonException or InvalidDataException or InvalidCastException)
        {
            Log.Error($"{nameof(AvatarList)}: cannot read {RESOURCE}: {e.Message}");
        }
        return [new AvatarData { icon = "avatar/0", avatarType = AvatarData.AvatarType.Level, unlockValue = 1 }];
    }
}
