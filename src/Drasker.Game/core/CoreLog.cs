/// <summary>Log lines of the game-state code.</summary>
internal static class CoreLog
{
    public static void Info(string text) => Console.WriteLine(text);
    public static void Warning(string text) => Console.WriteLine(text);
    public static void Error(string text) => Console.Error.WriteLine(text);
}
