namespace Drasker.Game.Battles;

/// <summary>A team battle: the player in the first row, the rest invented; the result is drawn after the rows.</summary>
public class BattleLogDefaultViewer : BattleLogBase
{
    public override void Initialize(EventInfo eventInfo, out int trophiesResult, out int tokensResult)
    {
        var (power, cups) = PlayerStats();
        FillPlayer(entities[0], power, cups);
        for (int i = 1; i < entities.Length; i++)
            FillOther(entities[i], power, cups);
        var outcome = Resolve(eventInfo, cups);
        ShowMode(eventInfo);
        bool won = outcome.Position == 0;
        battleStateKey.TranslateKey = won ? "TID_CC_POPUP_WIN" : "TID_BATTLE_END_TITLE_DEFEAT";
        battleStateText.Color = won ? WinColor : LossColor;
        ShowNumbers(outcome.Trophies, outcome.Tokens);
        trophiesResult = outcome.Trophies;
        tokensResult = outcome.Tokens;
    }
}
