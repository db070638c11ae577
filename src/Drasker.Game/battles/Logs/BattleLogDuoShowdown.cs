namespace Drasker.Game.Battles;

/// <summary>A duo showdown: two rows per place, the player first in the pair of the place drawn, with an invented teammate.</summary>
public class BattleLogDuoShowdown : BattleLogBase
{
    public override void Initialize(EventInfo eventInfo, out int trophiesResult, out int tokensResult)
    {
        var (power, cups) = PlayerStats();
        var outcome = Resolve(eventInfo, cups);
        int rows = 2 * BattleResolution.PlaceCount(GameData.Config, eventInfo.BattleType, cups);
        for (int i = 0; i < entities.Length; i++)
        {
            entities[i].GameObject.SetActive(i < rows);
            if (i == 2 * outcome.Position)
                FillPlayer(entities[i], power, cups);
            else
                FillOther(entities[i], power, cups);
        }
        ShowMode(eventInfo);
        ShowPlace(outcome.Position, outcome.Trophies);
        ShowNumbers(outcome.Trophies, outcome.Tokens);
        trophiesResult = outcome.Trophies;
        tokensResult = outcome.Tokens;
    }
}
