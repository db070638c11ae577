using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.Battles;

/// <summary>
/// The result header of a press: the title key by the trophy sum (victory above 0, defeat below, draw at 0), the two
/// sums as shown, and the colours, which are the victory ones for a draw too.
/// </summary>
public readonly record struct BattleResult(string TitleKey, string TrophiesText, string TokensText, Color TextColor, Color ImageColor)
{
    public const string VICTORY = "TID_BATTLE_END_TITLE_VICTORY";
    public const string DEFEAT = "TID_BATTLE_END_TITLE_DEFEAT";
    public const string DRAW = "TID_BATTLE_END_TITLE_DRAW";

    public static readonly Color DefeatText = Color.FromFloats(0.94f, 0.54f, 0.22f);
    public static readonly Color DefeatImage = Color.FromFloats(0.6f, 0.13f, 0.09f);
    public static readonly Color VictoryText = Color.FromFloats(1f, 1f, 0.76f);
    public static readonly Color VictoryImage = Color.FromFloats(0.04f, 0.3f, 0.94f);

    public static BattleResult For(int trophySum, int tokenSum)
    {
        bool defeat = trophySum < 0;
        return new BattleResult(
            trophySum > 0 ? VICTORY : defeat ? DEFEAT : DRAW,
            BattleLogBase.Signed(trophySum),
            "+" + tokenSum.ToString(CultureInfo.InvariantCulture),
            defeat ? DefeatText : VictoryText,
            defeat ? DefeatImage : VictoryImage);
    }
}
