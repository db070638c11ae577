using System.Reflection;
using Drasker.Engine;
using Drasker.Game.DraskPass;
using Drasker.Game.Tests.Ui;

namespace Drasker.Game.Tests.Pass;

/// <summary>The whole game with the shipped season, past the nickname screen, and the ways a player reaches the pass.</summary>
internal sealed class PassGame : IDisposable
{
    public const string Tile = "Canvas/MainPanel/DraskPass";
    public const string Badge = Tile + "/Unclaimed";
    public const string MenuBar = Tile + "/TokenBar";
    public const string Screen = "Canvas/DraskPass";
    public const string Strip = Screen + "/Panel/Body/Viewport/Content/Strip";
    public const string Info = Screen + "/Panel/Info";
    public const string Chooser = Screen + "/Chooser";
    public const string Tail = Screen + "/Panel/Body/Viewport/Content/Tail";

    public PassGame(string language = "en", int width = 1920, int height = 1080)
    {
        Game = new UiGame(language, width: width, height: height);
        // the tiny test bundle is in at once; nothing covers the screens
        Game.Driver.Scene.Find("Canvas/Overlay/LoadingPanel")?.SetActive(false);
        Game.Step();
    }

    public UiGame Game { get; }
    public HeadlessDriver Driver => Game.Driver;
    public DraskPassManager Manager => DraskPassManager.Instance!;
    public Save Data => PlayerData.Data;

    public static string Cell(int tier, DraskPassRewardType kind) => $"{Strip}/Tier{tier}/{kind}";

    public DraskPassRewardViewer Viewer(int tier, DraskPassRewardType kind) => Driver.Get<DraskPassRewardViewer>(Cell(tier, kind));

    /// <summary>Opens the pass from the main screen's tile.</summary>
    public void Open()
    {
        if (!Driver.IsActive("Canvas/MainPanel"))
            Navigator.Instance!.ShowMain();
        Driver.Step();
        Driver.Click(Tile);
        Driver.Step(2);
    }

    /// <summary>Brings a tier's column to the middle of the window, as a drag would.</summary>
    public void Show(int tier)
    {
        var manager = Manager;
        var content = manager.content!;
        content.AnchoredPosition = new System.Numerics.Vector2(manager.GetCenter(manager.rectTransforms[tier]), content.AnchoredPosition.Y);
        manager.OnContentDrag(default);
        Driver.Step();
    }

    /// <summary>Taps a reward cell the way a player would: brought into view, then clicked.</summary>
    public void Press(int tier, DraskPassRewardType kind)
    {
        Show(tier);
        Driver.Click(Cell(tier, kind));
        Driver.Step();
    }

    /// <summary>Waits out a drop panel's tap delay and taps it away.</summary>
    public void TapPanel(string panel)
    {
        Driver.StepSeconds(1.1);
        Driver.Click("Canvas/OpenCase/" + panel);
        Driver.Step(3);
    }

    /// <summary>Plays a box opening to its end as a player does: the box, every drop panel, the result's close.</summary>
    public void PlayThroughBox()
    {
        Driver.Click("Canvas/OpenCase/BoxPanel");
        for (int i = 0; i < 40 && !Driver.IsActive("Canvas/OpenCase/ResultPanel/Result"); i++)
        {
            Driver.StepSeconds(1.1);
            if (OpenCase.Instance?.currentDrop is { } drop && Driver.IsActive(PanelOf(drop.DropQueueElement)))
                Driver.Click(PanelOf(drop.DropQueueElement));
        }
        Driver.StepSeconds(0.5);
        Driver.Click("Canvas/OpenCase/ResultPanel/Result/Close");
        Driver.Step(3);
    }

    private static string PanelOf(DropQueueElements category) => "Canvas/OpenCase/" + category switch
    {
        DropQueueElements.Coin => "CoinPanel",
        DropQueueElements.Gem => "GemPanel",
        DropQueueElements.PowerPoints => "PointPanel",
        DropQueueElements.Gadget => "GadgetPanel",
        DropQueueElements.StarPower => "StarPowerPanel",
        _ => "NewDraskerPanel",
    };

    /// <summary>Writes the save and starts the game again on it, as a player quitting and coming back.</summary>
    public void Restart()
    {
        GameManager.Instance!.Save();
        Driver.Host.ReloadScene();
        Driver.Step(3);
        Driver.Scene.Find("Canvas/Overlay/LoadingPanel")?.SetActive(false);
        Driver.Step();
    }

    public static void SetCosts(params int[] costs) =>
        typeof(Config).GetField("tokensForUpgrade", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(GameData.Config, costs);

    public string Alert => GameManager.LastAlert;

    public static string T(string key) => Localization.Translate[key];

    public void Dispose()
    {
        Game.Dispose();
        // the catalogue is read again by the next game; the shipped costs come back with it
        GameData.Resources = null;
    }
}
