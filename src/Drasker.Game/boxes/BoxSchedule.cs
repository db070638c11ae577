using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// When a box with a <see cref="Box.CooldownMinutes"/> opens again from its button: its entry of
/// <see cref="Save.BoxCooldown"/>, local time compared directly with the device clock (like the minigames').
/// Main thread only.
/// </summary>
public static class BoxSchedule
{
    public const string NOT_READY_KEY = "TID_BOX_NOT_READY";

    /// <summary>The moment box <paramref name="index"/> opens again; the earliest time when it never waited.</summary>
    public static DateTime ReadyAt(int index)
    {
        var list = PlayerData.Data?.BoxCooldown;
        if (list == null || index < 0 || index >= list.Count || string.IsNullOrEmpty(list[index]))
            return DateTime.MinValue;
        if (DateTime.TryParseExact(list[index], SaveSerializer.DATE_FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
            return time;
        Log.Warning($"{nameof(Save.BoxCooldown)}[{index}] '{list[index]}' is not a time; the box opens now");
        return DateTime.MinValue;
    }

    /// <summary>
    /// How long box <paramref name="index"/> still waits at <paramref name="now"/>; zero when it opens now. A wait
    /// further off than the box's own cooldown (the clock was set back, or the save edited) counts as that cooldown.
    /// </summary>
    public static TimeSpan Remaining(Box box, int index, DateTime now)
    {
        if (box.CooldownMinutes <= 0)
            return TimeSpan.Zero;
        var left = ReadyAt(index) - now;
        if (left <= TimeSpan.Zero)
            return TimeSpan.Zero;
        var most = TimeSpan.FromMinutes(box.CooldownMinutes);
        return left > most ? most : left;
    }

    public static bool IsReady(Box box, int index, DateTime now) => Remaining(box, index, now) == TimeSpan.Zero;

    /// <summary>Starts the wait of box <paramref name="index"/> from <paramref name="now"/>; nothing for a box without one.</summary>
    public static void Start(Box box, int index, DateTime now)
    {
        var data = PlayerData.Data;
        if (box.CooldownMinutes <= 0 || data == null || index < 0)
            return;
        data.BoxCooldown ??= [];
        while (data.BoxCooldown.Count <= index)
            data.BoxCooldown.Add("");
        data.BoxCooldown[index] = SaveSerializer.FormatDate(now.AddMinutes(box.CooldownMinutes));
    }

    /// <summary>The button's countdown: hours and minutes above one hour, minutes and seconds below.</summary>
    public static string Caption(TimeSpan remaining)
    {
        var t = Localization.Translate;
        int hours = (int)remaining.TotalHours;
        return hours > 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}{3}", hours, t["TID_TIME_HOURS"], remaining.Minutes, t["TID_TIME_MINS"])
            : string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}{3}", remaining.Minutes, t["TID_TIME_MINS"], remaining.Seconds, t["TID_TIME_SECS"]);
    }

    /// <summary>The alert of a press during the wait.</summary>
    public static void AlertNotReady(TimeSpan remaining) =>
        GameManager.Alert(Localization.Translate[NOT_READY_KEY].Replace("{0}", Caption(remaining)));
}
