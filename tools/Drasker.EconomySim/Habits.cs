namespace Drasker.EconomySim;

/// <summary>
/// How the simulated typical player plays: when they come, how much they battle, what they watch adverts for
/// and how they spend. The defaults are the player the README's figures are for.
/// </summary>
public sealed record Habits
{
    /// <summary>Local hours at which a session starts, each day.</summary>
    public int[] SessionHours { get; init; } = [8, 13, 20];

    /// <summary>Battles played per session (pressed three at a time, as the stepper allows).</summary>
    public int BattlesPerSession { get; init; } = 12;

    /// <summary>Presses of the free box per session; the box's cooldown refuses those it does not allow.</summary>
    public int FreeBoxPressesPerSession { get; init; } = 3;

    /// <summary>Advert boxes watched per session at most; the box's cooldown refuses those it does not allow.</summary>
    public int AdvertBoxesPerSession { get; init; } = 1;

    /// <summary>Rewarded adverts watched per day in the shop for coins, and as many for gems.</summary>
    public int ShopAdvertsPerDay { get; init; } = 1;

    /// <summary>Seconds between two taps in the catch minigame.</summary>
    public float CatchSecondsPerTap { get; init; } = 0.9f;

    /// <summary>Coins kept back from buying big boxes; more while an upgrade that has its points waits for its coins.</summary>
    public int CoinReserve { get; init; } = 300;

    /// <summary>Gems above which coins are exchanged for nothing more and skins are bought instead of mega boxes once every drasker is owned.</summary>
    public int GemReserve { get; init; } = 0;

    /// <summary>The coins beyond which, when no upgrade waits for them, the player exchanges coins for gems.</summary>
    public int CoinsWorthExchanging { get; init; } = 2000;
}
