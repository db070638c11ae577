namespace Drasker.Game;

public partial class Save
{
    /// <summary>
    /// Free plays of each minigame, indexed by <see cref="Minigame"/> value, granted by the trophy road's minigame
    /// items: the next start of that game spends one instead of waiting out its cooldown.
    /// </summary>
    public List<int> MinigameFreePlays = [];
}
