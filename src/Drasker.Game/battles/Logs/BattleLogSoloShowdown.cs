using Drasker.Game.Battles;

namespace Drasker.Game;

/// <summary>A solo showdown: one row per place, the player on the row of the place drawn first.</summary>
public class BattleLogSoloShowdown : BattleLogBase
{
    public override void Initialize(EventInfo eventInfo, out int trophiesResult, out int tokensResult)
    {
        var (power, cups) = PlayerStats();
        var outcome = Resolve(eventInfo, cups);
        int places = BattleResolution.PlaceCount(GameData.Config, eventInfo.BattleType, cups);
        for (int i = 0; i < entities.Length; i++)
        {
            entities[i].GameObject.SetActive(i < places);
            if (i == outcome.Position)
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
