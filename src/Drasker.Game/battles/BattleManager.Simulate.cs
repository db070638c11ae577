using Drasker.Engine;

namespace Drasker.Game.Battles;

public partial class BattleManager
{
    /// <summary>
    /// Runs <see cref="battlesCount"/> battles of <paramref name="eventInfo"/>: all are resolved against the trophies
    /// before the press, the sums go to the main drasker and the token balance at once, the quests hear of every win,
    /// and the logs are revealed after a search of 1 to 3 seconds. A battle whose content is broken is not played: the
    /// log says why, the alert line says to try later, nothing is charged or moved, and false comes back.
    /// </summary>
    private bool Simulate(EventInfo eventInfo)
    {
        var pair = GameData.MainDraskerSkinIdPair;
        if (pair == null || !PlayerData.Draskers.TryGetValue(pair.Key.ID, out var save))
            return Refuse(eventInfo, "there is no main drasker");
        int before = save.Trophies;
        var problem = BattleResolution.Problem(GameData.Config, eventInfo, before);
        var template = (int)eventInfo.BattleType < battleLogTemplates.Length ? battleLogTemplates[(int)eventInfo.BattleType] : null;
        if (problem == null && template == null)
            problem = $"the battle type {eventInfo.BattleType} has no log template";
        if (problem != null)
            return Refuse(eventInfo, problem);

        loadingPanel.SetActive(true);
        logPanel.SetActive(false);
        ShowSearchedMode(eventInfo);
        StartSearchSound();
        Searching = true;
        float delay = GameData.Random.Range(MIN_SEARCH, MAX_SEARCH);
        reveal = Utilities.Instance != null ? Utilities.Instance.LateInvoke(Reveal, delay) : StartRoutine(After(delay, Reveal));

        foreach (var child in battleLogParent.Children.ToArray())
            child.Scene.Destroy(child);
        logs.Clear();
        int trophySum = 0;
        int tokenSum = 0;
        int wins = 0;
        for (int i = 0; i < battlesCount; i++)
        {
            var log = template!(battleLogParent);
            log.trophiesRange = GameData.Config.BattleTrophiesRange;
            log.levelRange = GameData.Config.BattleLevelRange;
            log.Initialize(eventInfo, out int t, out int k);
            trophySum += t;
            tokenSum += k;
            if (log.Outcome.CountsAsWin)
                wins++;
            logs.Add(log);
        }
        layoutLogs?.Invoke(logs);

        save.Trophies = before + trophySum;
        PlayerData.Tokens += tokenSum;
        for (int i = 0; i < wins; i++)
        {
            QuestManager.OnModeWinned(eventInfo.BattleMode);
            QuestManager.OnDraskerWinned(pair.Key);
        }
        mainDraskerViewer?.Initialize(pair);
        ShowResult(trophySum, tokenSum);
        return true;
    }

    private bool Refuse(EventInfo eventInfo, string problem)
    {
        Log.Error($"{nameof(BattleManager)}: the battle {eventInfo} was not played: {problem}");
        GameManager.Alert(BROKEN_BATTLE_ALERT);
        return false;
    }

    private void ShowResult(int trophySum, int tokenSum)
    {
        var result = BattleResult.For(trophySum, tokenSum);
        trophiesResult.Text = result.TrophiesText;
        tokensResult.Text = result.TokensText;
        resultStateKey.TranslateKey = result.TitleKey;
        resultStateText.Text = resultStateText.Text.ToUpper(LanguageCulture());
        resultStateText.Color = result.TextColor;
        resultStateImage.Color = result.ImageColor;
    }

    // upper case by the rules of the language shown (a Turkish dotted i stays dotted)
    private static System.Globalization.CultureInfo LanguageCulture()
    {
        if (PlayerData.Data is not { } data)
            return System.Globalization.CultureInfo.InvariantCulture;
        try
        {
            return System.Globalization.CultureInfo.GetCultureInfo(data.Language.ToString().ToLowerInvariant());
        }
        catch (System.Globalization.CultureNotFoundException)
        {
            return System.Globalization.CultureInfo.InvariantCulture;
        }
    }

    private void ShowSearchedMode(EventInfo eventInfo)
    {
        var mode = GameData.Config.EventModes[(int)eventInfo.BattleMode];
        if (searchingIcon != null)
            searchingIcon.Sprite = Host.Sprites.GetOrNull(mode.Icon);
        if (searchingName != null)
            searchingName.TranslateKey = mode.modeName;
    }

    private void Reveal()
    {
        reveal = null;
        Searching = false;
        StopSearchSound();
        logPanel.SetActive(true);
        loadingPanel.SetActive(false);
    }

    private static System.Collections.IEnumerator After(float delay, Action action)
    {
        yield return new WaitForSeconds(delay);
        action();
    }

    private static AudioSource? SearchSound
    {
        get
        {
            var sounds = AudioManager.Instance?.Sounds;
            int i = (int)OnClickAudio.battle;
            return sounds != null && i < sounds.Length ? sounds[i] : null;
        }
    }

    // the search sound runs as long as the search does, however long its clip is
    private static void StartSearchSound()
    {
        if (SearchSound is not { } sound)
            return;
        sound.Loop = true;
        sound.Play();
    }

    private static void StopSearchSound() => SearchSound?.Stop();
}
