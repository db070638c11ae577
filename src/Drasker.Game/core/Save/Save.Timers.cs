namespace Drasker.Game;

public partial class Save
{
    /// <summary>
    /// When each box of the catalogue (by position) opens again from its button, in local time as
    /// "yyyy-MM-dd HH:mm:ss"; an empty or missing entry means now.
    /// </summary>
    public List<string> BoxCooldown = [];
}
