using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The shop's part of reading the save.</summary>
public static class ShopSave
{
    /// <summary>
    /// The offers' refresh time from its saved text. A text that cannot be read costs only the offers: it is logged
    /// and read as the earliest time, so the shop draws a new set, and the rest of the save loads as it is.
    /// </summary>
    public static DateTime ReadRefreshTime(string text)
    {
        try
        {
            return SaveSerializer.ParseDate(text);
        }
        catch (FormatException)
        {
            Log.Warning($"The save's {nameof(Save.SkinsTime)} '{text}' is not a date; the shop draws new offers");
            return DateTime.MinValue;
        }
    }
}
