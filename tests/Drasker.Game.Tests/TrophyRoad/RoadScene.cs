using Drasker.Game.Tests.Ui;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game.Tests.TrophyRoad;

/// <summary>The whole game scene with a saved player on the main screen, and the steps of a player on the road.</summary>
internal sealed class RoadScene : IDisposable
{
    public const string Screen = "Canvas/TrophyRoad";
    public const string Items = Screen + "/Road/Viewport/Content/Slider/Items";
    public const string Chooser = Screen + "/PointChooser";
    public const string Offer = "Canvas/AlternativePointReward";
    public const string Widget = "Canvas/MainPanel/TrophyRoad/TrophyWidget";

    public RoadScene(int width = 1920, int height = 1080, Action? beforeOpen = null)
    {
        Game = new UiGame(width: width, height: height);
        beforeOpen?.Invoke();
    }

    public UiGame Game { get; }

    public TrophyRoadManager Manager => TrophyRoadManager.Instance!;

    public static string Card(int i) => $"{Items}/Item{i}/Reward/Card";

    public TrophyRoadRewardViewer Viewer(int i) => Manager.itemsViewers[i].TrophyRoadReward;

    public static int Last
    {
        get => PlayerData.Data.LastClaimedTrophyRewardID;
        set => PlayerData.Data.LastClaimedTrophyRewardID = value;
    }

    /// <summary>Sets the main drasker's trophies so the player's total is <paramref name="total"/> (the highest total follows).</summary>
    public static void SetTrophies(int total)
    {
        var bolt = PlayerData.Draskers[0];
        bolt.Trophies = bolt.Trophies + total - PlayerData.Trophies;
        _ = PlayerData.MaxTrophies;
    }

    public void Open()
    {
        if (Navigator.Instance!.Current == ScreenNames.TROPHY_ROAD)
            Navigator.Instance.ShowMain();
        Game.Click("Canvas/MainPanel/TrophyRoad");
        Game.Step(2);
    }

    /// <summary>Presses item <paramref name="i"/>'s card where the player sees it.</summary>
    public void Press(int i) => Game.Click(Card(i) + "/Face");

    /// <summary>Taps a reward panel away once it takes taps.</summary>
    public void TapAway(string panel)
    {
        Game.StepSeconds(1.5);
        Game.Click(panel);
        Game.StepSeconds(1);
    }

    public void Dispose() => Game.Dispose();
}
