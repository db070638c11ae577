using System.Globalization;

namespace Drasker.Game.Battles;

/// <summary>Names of the battle screen's own pictures in the atlas bundle (the modes' pictures are named in the content).</summary>
public static class BattleSprites
{
    public const string Quests = "battle/quests";
    public const string Searching = "battle/searching";
    public const string Versus = "battle/versus";

    public static string ModeIcon(int mode) => "battle/mode/" + mode.ToString(CultureInfo.InvariantCulture) + "/icon";
    public static string ModePreview(int mode) => "battle/mode/" + mode.ToString(CultureInfo.InvariantCulture) + "/preview";
}
