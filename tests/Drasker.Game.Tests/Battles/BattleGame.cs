using Drasker.Game.Battles;
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Battles;

/// <summary>The whole game past the nickname screen, with the paths of the battle screen and ways to count what a press paid.</summary>
internal sealed class BattleGame : IDisposable
{
    public const string Screen = "Canvas/Battle";
    public const string Events = Screen + "/Events";
    public const string Grid = Events + "/Grid";
    public const string Count = Events + "/Stepper/Count/Text";
    public const string Plus = Events + "/Stepper/Plus";
    public const string Minus = Events + "/Stepper/Minus";
    public const string Searching = Screen + "/Searching";
    public const string Logs = Screen + "/Logs";
    public const string Entries = Logs + "/Entries";
    public const string Title = Logs + "/Result/Title";
    public const string TrophySum = Logs + "/Result/TrophySum/Amount";
    public const string TokenSum = Logs + "/Result/TokenSum/Amount";
    public const string QuestsButton = Screen + "/QuestsButton";
    /// <summary>The quest list lives in the pass screen's quest area.</summary>
    public const string QuestArea = "Canvas/DraskPass/Panel/Body/Quests";
    public const string QuestRows = QuestArea + "/List/QuestList/Viewport/Content";
    public const string MainCardTrophies = "Canvas/MainPanel/MainDrasker/MainDraskerCard/Rank/Bar/Trophies";

    private int tokensBefore;
    private int passLevelBefore;

    public BattleGame(string language = "en")
    {
        Game = new UiGame(language);
        Remember();
    }

    public UiGame Game { get; }
    public BattleManager Manager => Game.Get<BattleManager>(Screen);
    public DraskerSave Main => PlayerData.Draskers[GameData.MainDraskerSkinIdPair.Key.ID];

    public void Open() => Game.Click("Canvas/MainPanel/Battle");

    /// <summary>Presses event <paramref name="index"/> (of the shipped list) and lets the search finish.</summary>
    public void Play(int index, bool reveal = true)
    {
        Remember();
        Game.Click($"{Grid}/Event{index}");
        Game.Step();
        if (reveal)
            Game.StepSeconds(BattleManager.MAX_SEARCH + 0.2);
    }

    /// <summary>One rank and one reward row for every trophy count, so a test decides what a battle gives.</summary>
    public static void Tune(float winChance, int[]? standard = null, int[]? solo = null, int[]? duo = null)
    {
        var config = GameData.Config;
        config.RankInfos = [new RankInfo(0, 0, winChance)];
        config.BattleRewardInfos =
        [
            new BattleRewardInfo { Bound = 0, Default = standard ?? [8, -5], SoloShowdown = solo ?? [10, 8, 6, 4, 0, -2, -4, -6, -8, -10], DuoShowdown = duo ?? [9, 6, 3, 1, 0] },
        ];
    }

    private void Remember()
    {
        tokensBefore = PlayerData.Tokens;
        passLevelBefore = PlayerData.DraskPassLevel;
    }

    /// <summary>Tokens paid since the last press, also when the pass has already turned some of them into levels.</summary>
    public int TokensPaid()
    {
        int spent = 0;
        for (int level = passLevelBefore; level < PlayerData.DraskPassLevel; level++)
            spent += GameData.Config.TokensForUpgrade(level);
        return PlayerData.Tokens - tokensBefore + spent;
    }

    public void Dispose() => Game.Dispose();
}
