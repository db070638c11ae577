using System.Text.Json.Serialization;

namespace Drasker.Server.Http;

/// <summary>A known code as the game reads it.</summary>
public sealed record CodeAnswer(string Code, int Coins, int Gems);

/// <summary>One link reward as the game reads it (Currency 0 coins, 1 gems).</summary>
public sealed record AppAnswer(int Value, int Currency, string Link);

public sealed record AppsAnswer(IReadOnlyList<AppAnswer> Apps);

[JsonSerializable(typeof(CodeAnswer))]
[JsonSerializable(typeof(AppsAnswer))]
internal sealed partial class AnswerJson : JsonSerializerContext;
