namespace Drasker.Game;

/// <summary>The minigames' pictures in the atlas bundle, drawn by the content builder.</summary>
public static class MinigameSprites
{
    public const string Catch = "minigame/catch";
    public const string Roulette = "minigame/roulette";
    public const string Portrait = "minigame/portrait";
    public const string Clock = "minigame/clock";
    public const string Pointer = "minigame/pointer";
    public const string Prize = "minigame/prize";
    public const string Window = "minigame/window";
    public const string Lock = "ui/lock";
    public const string Spark = "ui/spark";
}
