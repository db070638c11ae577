namespace Drasker.Server.Storage;

/// <summary>A reward code as stored: always upper-cased.</summary>
public sealed record RewardCode(string Code, int Coins, int Gems);

/// <summary>One link reward; <see cref="Currency"/> is 0 for coins, 1 for gems. Listed in the order of <see cref="Id"/>.</summary>
public sealed record LinkReward(long Id, int Value, int Currency, string Link);

/// <summary>A problem report as it arrived: both fields exactly as sent, the time in UTC, the sender's address.</summary>
public sealed record Report(long Id, DateTime ReceivedAt, string SenderAddress, string Mail, string Body);

public sealed record NewReport(DateTime ReceivedAt, string SenderAddress, string Mail, string Body);

/// <summary>The database could not be used (locked, gone, down); the request is refused with 503.</summary>
public sealed class StoreUnavailableException(string message, Exception inner) : Exception(message, inner);
