using Drasker.Game;

namespace Drasker.EconomySim;

public sealed partial class Simulation
{
    /// <summary>Plays each minigame whose cooldown is over, and spends the road's free plays of those that wait.</summary>
    private void PlayMinigames()
    {
        var config = GameData.Config.Minigames;
        while (MinigameSchedule.TakePlay(Minigame.CatchDrasker, config.CooldownOf(Minigame.CatchDrasker), now) != null)
            Book("catch", PlayCatch);
        while (MinigameSchedule.TakePlay(Minigame.Roulette, config.CooldownOf(Minigame.Roulette), now) != null)
            Book("roulette", PlayRoulette);
    }

    /// <summary>
    /// A catch round: the first portrait counts at once and every tap brings the next; the points go drasker by
    /// drasker, or as 2 coins a point when no drasker can take points (decided at the start, as the game does).
    /// </summary>
    private void PlayCatch()
    {
        var config = GameData.Config.Minigames.Catch;
        int portraits = 1 + (int)(config.time / habits.CatchSecondsPerTap);
        var pointable = GameData.GetPowerPointableDraskers();
        var collected = new Dictionary<int, int>();
        for (int i = 0; i < portraits; i++)
        {
            var drasker = pointable.Count == 0 ? GameData.GetRandomDrasker() : pointable[GameData.Random.Range(0, pointable.Count)];
            collected[drasker.ID] = collected.GetValueOrDefault(drasker.ID) + config.pointsRange.GetReward();
        }
        foreach (var (id, points) in collected)
        {
            if (pointable.Count == 0)
                PlayerData.Coins += 2 * points;
            else
                DropEffects.CreditPoints(new DraskerPointPair(GameData.DraskersDictionary[id], points));
        }
    }

    /// <summary>A spin: the prize under the pointer is one drawn by the strip's own rule.</summary>
    private static void PlayRoulette()
    {
        var config = GameData.Config.Minigames.Roulette;
        var locked = GameData.GetShuffledLockedSkins();
        switch (RouletteGame.PickKind(GameData.Random.Range(0, 100), config.chances, locked.Count > 0))
        {
            case 0:
                PlayerData.Coins += config.coins.GetReward();
                break;
            case 1:
                PlayerData.Gems += config.gems.GetReward();
                break;
            case RouletteGame.SKIN:
                var skin = locked[GameData.Random.Range(0, locked.Count)];
                PlayerData.Draskers[skin.draskerId].Skins[skin.skinId] = true;
                break;
        }
    }
}
