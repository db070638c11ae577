namespace Drasker.Server.Storage;

/// <summary>A reward code as stored: always in its <see cref="Key"/> form.</summary>
public sealed record RewardCode(string Code, int Coins, int Gems)
{
    /// <summary>
    /// The form codes are stored and matched in: upper-cased, with the Turkish dotted and dotless i taken as I.
    /// The game upper-cases in the player's own culture, so a Turkish player's "win" arrives as "WİN".
    /// </summary>
    public static string Key(string typed) => typed.Trim().ToUpperInvariant().Replace('İ', 'I').Replace('ı', 'I');
}

/// <summary>One link reward; <see cref="Currency"/> is 0 for coins, 1 for gems. Listed in the order of <see cref="Id"/>.</summary>
public sealed record LinkReward(long Id, int Value, int Currency, string Link);

/// <summary>A problem report as it arrived: both fields exactly as sent, the time in UTC, the sender's address.</summary>
public sealed record Report(long Id, DateTime ReceivedAt, string SenderAddress, string Mail, string Body);

public sealed record NewReport(DateTime ReceivedAt, string SenderAddress, string Mail, string Body);

/// <summary>The database could not be used (locked, gone, down); the request is refused with 503.</summary>
public sealed class StoreUnavailableException(string message, Exception inner) : Exception(message, inner);
