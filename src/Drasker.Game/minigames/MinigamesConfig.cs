namespace Drasker.Game;

public partial class Config
{
    /// <summary>The minigames' tuning, from "Config/Minigames.json".</summary>
    public MinigamesConfig Minigames = new();
}

/// <summary>Cooldowns and the two games' numbers.</summary>
public sealed class MinigamesConfig
{
    /// <summary>Minutes each game's button stays locked after a play, indexed by <see cref="Minigame"/> value.</summary>
    public int[] CooldownMinutes = [];
    public CatchConfig Catch = new();
    public RouletteConfig Roulette = new();

    /// <summary>The cooldown of <paramref name="game"/>; a missing or negative entry is logged and taken as 0.</summary>
    public int CooldownOf(Minigame game)
    {
        int i = (int)game;
        if (i < CooldownMinutes.Length && CooldownMinutes[i] >= 0)
            return CooldownMinutes[i];
        Engine.Log.Warning($"{nameof(CooldownMinutes)} has no usable entry for {game}; it has no cooldown");
        return 0;
    }
}

public sealed class CatchConfig
{
    /// <summary>Seconds in a round.</summary>
    public int time = 30;
    public RewardRange pointsRange = new(1, 5);
    /// <summary>Canvas units per second a portrait drifts at, at most.</summary>
    public float driftSpeed = 120;
}

public sealed class RouletteConfig
{
    /// <summary>Starting speed of the strip, units per second along its own y axis; negative runs it down.</summary>
    public float mainSpeed = -4000;
    /// <summary>Slowing in units per second per second.</summary>
    public float breakForce = 800;
    public RewardRange coins = new(20, 100);
    public RewardRange gems = new(1, 10);
    /// <summary>Thresholds in percent by prize kind (coins, gems, skin), read as nested ranges.</summary>
    public float[] chances = [100, 20, 2];
}
