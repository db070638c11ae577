using Drasker.Engine;
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Minigames;

/// <summary>
/// The whole game on the headless driver with the minigames screen open (it is built on that first open), the
/// shipped catalogue and tuning, and the starting drasker owned. Time moves only when the test steps it.
/// </summary>
internal sealed class MinigameScene : IDisposable
{
    public const string Screen = "Canvas/Minigames";
    public const string Selection = Screen + "/Content/Selection";
    public const string Catch = Screen + "/Content/CatchGame";
    public const string Roulette = Screen + "/Content/Roulette";
    public const string Portrait = Catch + "/PlayArea/Portrait";
    public const string Leave = Screen + "/Leave";
    public const string CoinPanel = "Canvas/OpenCase/CoinPanel";
    public const string PointPanel = "Canvas/OpenCase/PointPanel";
    public const string GemPanel = "Canvas/OpenCase/GemPanel";
    public const string SkinPanel = "Canvas/OpenCase/NewDraskerPanel";

    public readonly UiGame Game;

    public MinigameScene(int width = 1920, int height = 1080)
    {
        Game = new UiGame(language: "en", width: width, height: height);
        Game.Click("Canvas/MainPanel/Minigames");
        Game.Step(2);
    }

    public HeadlessDriver Driver => Game.Driver;
    public MinigameController Controller => MinigameController.Instance!;
    public CatchDrasker CatchGame => Driver.Get<CatchDrasker>(Catch);
    public RouletteGame RouletteGame => Driver.Get<RouletteGame>(Roulette);
    public DateTime Now => Driver.Host.Clock.Now;

    public static string Button(Minigame game) => Selection + (game == Minigame.CatchDrasker ? "/Catch/Play" : "/Roulette/Play");

    public string Caption(Minigame game) => Driver.Label(Button(game) + "/Timer");

    public void Press(Minigame game) => Driver.Click(Button(game));

    /// <summary>Presses the catch game's button and its start button.</summary>
    public void StartCatch()
    {
        Press(Minigame.CatchDrasker);
        Driver.Click(Catch + "/StartPanel/Card/Start");
    }

    /// <summary>Waits out a drop panel's tap delay and taps it.</summary>
    public void TapPanel(string panel)
    {
        Driver.StepSeconds(1.1);
        Driver.Click(panel);
    }

    public void Dispose() => Game.Dispose();
}
