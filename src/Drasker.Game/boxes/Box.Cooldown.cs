namespace Drasker.Game;

public partial class Box
{
    /// <summary>
    /// Minutes a box opened from its button (the free box, the advert box) waits before it opens again; 0 opens at
    /// every press. Boxes given as rewards (road, pass, minigames) never wait and never start the wait.
    /// </summary>
    public int CooldownMinutes;
}
