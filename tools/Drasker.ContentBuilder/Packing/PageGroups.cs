namespace Drasker.ContentBuilder.Packing;

/// <summary>
/// Which sprites share atlas pages. The game loads a page when something first draws it and unloads it when
/// nothing has for a while, so sprites shown together go together and sprites shown rarely stay apart: one
/// drasker's skins and abilities (its preview), each full-screen picture, the player avatars (the profile), the
/// screens' own pictures. Everything else shares its atlas's main pages.
/// </summary>
public static class PageGroups
{
    /// <summary>Prefixes whose sprites each fill a page group of their own, one group per prefix.</summary>
    private static readonly string[] ScreenPrefixes = ["battle/", "road/", "pass/", "shop/", "minigame/", "online/", "pack/", "avatar/"];

    /// <summary>The group of <paramref name="name"/>; "" is the atlas's main pages.</summary>
    public static string Of(string name)
    {
        var parts = name.Split('/');
        if (parts[0] == "drasker" && parts.Length >= 3)
            return parts[2] switch
            {
                "icon" or "avatar" or "pictogram" => $"drasker/*/{parts[2]}",
                _ => $"drasker/{parts[1]}",
            };
        if (parts[0] is "bg" or "fg" || name.StartsWith("ui/house_ad/", StringComparison.Ordinal) || name == "config/ChromaticFullBackground")
            return name;
        if (name.StartsWith("config/Leagues/", StringComparison.Ordinal) || name.StartsWith("config/RankIcons/", StringComparison.Ordinal))
            return "ranks";
        // the opening screen's lids and open boxes; the closed boxes and their icons are on the main screen
        if (parts[0] == "box" && parts.Length == 3 && parts[2] is "lid" or "open")
            return "box/opening";
        foreach (var prefix in ScreenPrefixes)
            if (name.StartsWith(prefix, StringComparison.Ordinal))
                return prefix;
        return "";
    }
}
