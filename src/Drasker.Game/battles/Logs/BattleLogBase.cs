using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.Battles;

/// <summary>
/// One battle's entry in the log: the mode, the outcome line, the trophy change and token gain, and a row per
/// participant. Each layout resolves its battle when it is initialized, against the main drasker's trophies as they
/// are when it runs, and fills its rows.
/// </summary>
public abstract class BattleLogBase : Component
{
    public static readonly Color WinColor = new(0, 255, 0);
    public static readonly Color LossColor = new(255, 0, 0);
    public static readonly Color EvenColor = new(128, 128, 128);

    public Label trophies = null!;
    public Label tokens = null!;
    public Label battleStateText = null!;
    public Translator battleStateKey = null!;
    public Translator modeKey = null!;
    public Image modeIcon = null!;
    public EntityViewer[] entities = [];
    public int trophiesRange;
    public int levelRange;
    public int playersPosititon;

    private (int Place, int Change)? shownPlace;

    /// <summary>Writes the showdown outcome line again in the current language (the default line follows by its key).</summary>
    public void Relabel()
    {
        if (shownPlace is { } shown)
            ShowPlace(shown.Place, shown.Change);
    }

    /// <summary>The battle as resolved by the last <see cref="Initialize"/>.</summary>
    public BattleOutcome Outcome { get; protected set; }

    /// <summary>Resolves one battle, fills the rows and texts, and hands back its trophy change and token gain.</summary>
    public abstract void Initialize(EventInfo eventInfo, out int trophiesResult, out int tokensResult);

    protected static Drasker MainDrasker => GameData.MainDraskerSkinIdPair.Key;

    /// <summary>The main drasker's power level and trophies.</summary>
    protected static (int Power, int Trophies) PlayerStats()
    {
        var save = PlayerData.Draskers[MainDrasker.ID];
        return (save.Level, save.Trophies);
    }

    /// <summary>Resolves the battle for <paramref name="trophies"/> and counts a win in the statistics.</summary>
    protected BattleOutcome Resolve(EventInfo eventInfo, int trophies)
    {
        var outcome = BattleResolution.Resolve(GameData.Config, eventInfo.BattleType, trophies);
        namesShown.Clear();
        if (PlayerData.Data?.Nickname is { Length: > 0 } nickname)
            namesShown.Add(nickname);
        playersPosititon = outcome.Position;
        Outcome = outcome;
        if (outcome.CountsAsWin && PlayerData.Data?.Stats is { } stats)
        {
            int counter = (int)BattleResolution.WinCounter(eventInfo.BattleType);
            if (counter < stats.Count)
                stats[counter]++;
        }
        return outcome;
    }

    /// <summary>
    /// A showdown: the place is drawn first, since the player's row depends on it; each place has
    /// <paramref name="rowsPerPlace"/> rows, the player first in those of the place drawn, and the rows past the
    /// last place are hidden.
    /// </summary>
    protected void InitializeShowdown(EventInfo eventInfo, int rowsPerPlace, out int trophiesResult, out int tokensResult)
    {
        var (power, cups) = PlayerStats();
        var outcome = Resolve(eventInfo, cups);
        int rows = rowsPerPlace * BattleResolution.PlaceCount(GameData.Config, eventInfo.BattleType, cups);
        for (int i = 0; i < entities.Length; i++)
        {
            entities[i].GameObject.SetActive(i < rows);
            if (i == rowsPerPlace * outcome.Position)
                FillPlayer(entities[i], power, cups);
            else
                FillOther(entities[i], power, cups);
        }
        ShowMode(eventInfo);
        ShowPlace(outcome.Position, outcome.Trophies);
        ShowNumbers(outcome.Trophies, outcome.Tokens);
        trophiesResult = outcome.Trophies;
        tokensResult = outcome.Tokens;
    }

    protected void FillPlayer(EntityViewer row, int power, int trophies)
    {
        var data = PlayerData.Data;
        var colors = GameData.Config.NameColors;
        var color = data != null && data.NameColorIndex >= 0 && data.NameColorIndex < colors.Length ? colors[data.NameColorIndex] : Color.White;
        row.Initialize(data?.Nickname ?? "", color, power, trophies, Host.Sprites.GetOrNull(MainDrasker.Avatar));
        row.MarkPlayer(color);
    }

    private const int NAME_REDRAWS = 8;

    /// <summary>The names this battle's rows show so far, the player's own among them.</summary>
    private readonly HashSet<string> namesShown = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>An invented player near the player's power and trophies: never above power 10, never below 1 trophy.</summary>
    protected void FillOther(EntityViewer row, int power, int trophies)
    {
        var drasker = GameData.GetRandomDrasker();
        int level = Draw(Math.Max(power - levelRange, 1), Math.Min(power + levelRange, GameData.MAX_LEVEL + 1));
        int cups = Draw(Math.Max(trophies - trophiesRange, 1), trophies + trophiesRange);
        // a name is drawn again (a few times at most) rather than show two players of one name in one battle
        var name = NamesManager.GetRandomName();
        for (int tries = 0; tries < NAME_REDRAWS && !namesShown.Add(name); tries++)
            name = NamesManager.GetRandomName();
        var color = GameData.Config.NameColors.Length > 0 ? GameData.Config.GetRandomColor() : Color.White;
        row.Initialize(name, color, level, cups, Host.Sprites.GetOrNull(drasker.Avatar));
    }

    // an empty range (a spread of 0) gives its lower end
    private static int Draw(int from, int toExclusive) => GameData.Random.Range(from, Math.Max(toExclusive, from + 1));

    protected void ShowMode(EventInfo eventInfo)
    {
        var mode = GameData.Config.EventModes[(int)eventInfo.BattleMode];
        modeIcon.Sprite = Host.Sprites.GetOrNull(mode.Icon);
        modeKey.TranslateKey = mode.modeName;
    }

    protected void ShowNumbers(int change, int gain)
    {
        trophies.Text = Signed(change);
        tokens.Text = Signed(gain);
    }

    /// <summary>"+n" above 0, otherwise the bare number.</summary>
    public static string Signed(int n) => n > 0 ? "+" + n.ToString(CultureInfo.InvariantCulture) : n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The showdown outcome line: the translated rank word and the place, green above 0 trophies, red below, grey at 0.</summary>
    protected void ShowPlace(int place, int change)
    {
        shownPlace = (place, change);
        battleStateKey.TranslateKey = "";
        battleStateText.Text = string.Format(CultureInfo.InvariantCulture, "{0}: {1}", Localization.Translate["TID_HERO_INFO_RANK"], place + 1);
        battleStateText.Color = change > 0 ? WinColor : change < 0 ? LossColor : EvenColor;
    }
}
