using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// When each minigame may be played: its cooldown entry in <see cref="PlayerData.MinigameCooldown"/> (local time,
/// compared directly with the device clock) and the free plays the trophy road grants in
/// <see cref="Save.MinigameFreePlays"/>. Main thread only.
/// </summary>
public static class MinigameSchedule
{
    /// <summary>True when the cooldown of <paramref name="game"/> has passed at <paramref name="now"/>.</summary>
    public static bool IsPlayable(Minigame game, DateTime now) => Cooldown(game) <= now;

    public static DateTime Cooldown(Minigame game)
    {
        int i = (int)game;
        return i < PlayerData.MinigameCooldown.Length ? PlayerData.MinigameCooldown[i] : DateTime.MinValue;
    }

    /// <summary>
    /// Cuts a cooldown that lies further ahead than <paramref name="minutes"/> (the clock was set back, or the save
    /// was edited) to that length from <paramref name="now"/>, so nobody is locked out for months.
    /// </summary>
    public static void Clamp(Minigame game, int minutes, DateTime now)
    {
        int i = (int)game;
        if (i >= PlayerData.MinigameCooldown.Length)
            return;
        var latest = now.AddMinutes(minutes);
        if (PlayerData.MinigameCooldown[i] <= latest)
            return;
        Log.Warning($"The cooldown of {game} ends {PlayerData.MinigameCooldown[i]:yyyy-MM-dd HH:mm:ss}, further off than its {minutes} minutes; it is cut to {latest:yyyy-MM-dd HH:mm:ss}");
        PlayerData.MinigameCooldown[i] = latest;
    }

    /// <summary>The free plays of <paramref name="game"/> left from trophy road grants.</summary>
    public static int FreePlays(Minigame game)
    {
        var plays = PlayerData.Data?.MinigameFreePlays;
        int i = (int)game;
        return plays != null && i < plays.Count ? Math.Max(0, plays[i]) : 0;
    }

    /// <summary>
    /// Takes one play of <paramref name="game"/>: when its cooldown is over the cooldown starts again for
    /// <paramref name="minutes"/>; while it runs, one free play is spent instead and the cooldown is left alone.
    /// Null (and a log line) when neither is possible. The returned ticket can hand the play back.
    /// </summary>
    public static MinigameTicket? TakePlay(Minigame game, int minutes, DateTime now)
    {
        int i = (int)game;
        if (i < 0 || i >= PlayerData.MinigameCooldown.Length)
        {
            Log.Error($"{game} has no cooldown entry; it cannot be played");
            return null;
        }
        var before = PlayerData.MinigameCooldown[i];
        if (before <= now)
        {
            PlayerData.MinigameCooldown[i] = now.AddMinutes(minutes);
            return new MinigameTicket(game, before, false);
        }
        if (FreePlays(game) > 0)
        {
            PlayerData.Data.MinigameFreePlays[i]--;
            return new MinigameTicket(game, before, true);
        }
        Log.Warning($"{game} was pressed during its cooldown with no free play left");
        return null;
    }

    /// <summary>Gives back a play that was never started (left before its first move).</summary>
    public static void GiveBack(MinigameTicket ticket)
    {
        int i = (int)ticket.Game;
        if (ticket.FreePlay)
        {
            var plays = PlayerData.Data.MinigameFreePlays;
            while (plays.Count <= i)
                plays.Add(0);
            plays[i]++;
        }
        else if (i < PlayerData.MinigameCooldown.Length)
        {
            PlayerData.MinigameCooldown[i] = ticket.CooldownBefore;
        }
    }

    /// <summary>
    /// A cooldown entry from its saved text. A text that is not a date costs only that cooldown: it is logged and
    /// read as over, so the game opens, and the rest of the save loads as it is.
    /// </summary>
    public static DateTime ReadCooldown(int index, string? text)
    {
        // an entry written as null (a damaged file) is an empty one
        if (text == null)
            return DateTime.MinValue;
        try
        {
            return SaveSerializer.ParseDate(text);
        }
        catch (FormatException)
        {
            Log.Warning($"The save's cooldown of {(Minigame)index} '{text}' is not a date; the game is open");
            return DateTime.MinValue;
        }
    }

    /// <summary>The button's countdown: minutes and seconds of <paramref name="remaining"/> with their unit texts (no hours).</summary>
    public static string Caption(TimeSpan remaining) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1} {2}{3}", remaining.Minutes, Localization.Translate["TID_TIME_MINS"],
            remaining.Seconds, Localization.Translate["TID_TIME_SECS"]);
}

/// <summary>One play taken: which game, its cooldown before, and whether a free play paid for it.</summary>
public sealed record MinigameTicket(Minigame Game, DateTime CooldownBefore, bool FreePlay);
