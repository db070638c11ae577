using System.Text.Json;

namespace Drasker.Game;

/// <summary>What the service answers for a known reward code. <see cref="Code"/> is not read by the game.</summary>
public class BonusCode
{
    public string Code = "";
    public int Coins;
    public int Gems;

    public BonusCode()
    {
    }

    public BonusCode(string code, int gems, int coins)
    {
        Code = code;
        Gems = gems;
        Coins = coins;
    }

    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    /// <summary>
    /// The answer read as a code, or null with the reason: anything but a JSON object (an empty body, text, an
    /// array), fields of the wrong kind, or amounts below zero mean the code is not known.
    /// </summary>
    public static BonusCode? Parse(string text, out string why)
    {
        why = "";
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                why = $"the answer is a JSON {doc.RootElement.ValueKind}, not an object";
                return null;
            }
            var bonus = doc.RootElement.Deserialize<BonusCode>(Options) ?? new BonusCode();
            bonus.Code ??= "";
            if (bonus.Coins < 0 || bonus.Gems < 0)
            {
                why = $"the answer names {bonus.Coins} coins and {bonus.Gems} gems; amounts below zero are refused";
                return null;
            }
            return bonus;
        }
        catch (JsonException e)
        {
            why = e.Message;
            return null;
        }
    }
}
