namespace Drasker.Game;

public partial class OpenCase
{
    /// <summary>
    /// The local time the button cooldowns compare with: the host's clock once the component is in a scene; an
    /// opener outside one (the economy simulation) sets its own.
    /// </summary>
    public Func<DateTime>? Clock;

    private DateTime Now => Clock?.Invoke() ?? Host.Clock.Now;

    /// <summary>True, with the alert shown, while <paramref name="box"/> still waits out its cooldown.</summary>
    private bool MustWait(Box box)
    {
        if (box.CooldownMinutes <= 0)
            return false;
        var left = BoxSchedule.Remaining(box, IndexOf(box), Now);
        if (left <= TimeSpan.Zero)
            return false;
        BoxSchedule.AlertNotReady(left);
        return true;
    }

    /// <summary>Starts the cooldown of a box opened from its button.</summary>
    private void StartCooldown(Box box)
    {
        if (box.CooldownMinutes > 0)
            BoxSchedule.Start(box, IndexOf(box), Now);
    }

    /// <summary>The position of <paramref name="box"/> in the catalogue's box list, or −1.</summary>
    internal static int IndexOf(Box box)
    {
        for (int i = 0; i < GameData.Boxes.Count; i++)
        {
            if (ReferenceEquals(GameData.Boxes[i], box))
                return i;
        }
        return -1;
    }
}
