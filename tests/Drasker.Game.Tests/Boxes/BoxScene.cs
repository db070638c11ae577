using Drasker.Engine;

namespace Drasker.Game.Tests.Boxes;

/// <summary>
/// The opening screen in a headless window: a canvas with a main panel and its box-buttons slot (as the main
/// screen builds them), then the boxes' builder, over a <see cref="BoxWorld"/> catalogue.
/// </summary>
internal sealed class BoxScene : IDisposable
{
    public readonly BoxWorld World;
    public readonly HeadlessDriver Driver;

    public BoxScene(int seed = 7, Settings? settings = null)
    {
        World = new BoxWorld(seed);
        Driver = new HeadlessDriver(host =>
        {
            var canvas = host.Scene.Create("Canvas");
            canvas.Transform.Stretch();
            var main = host.Scene.Create("MainPanel", canvas);
            main.Transform.Stretch();
            var slot = host.Scene.Create("BoxButtons", main);
            slot.Transform.Place(new System.Numerics.Vector2(0.5f, 0), new System.Numerics.Vector2(1240, 300), new System.Numerics.Vector2(0, 30));
            BoxesBuilder.Build(canvas);
        }, seed: seed, settings: settings);
        Driver.Step();
    }

    public OpenCase Open => OpenCase.Instance!;

    public const string Root = "Canvas/OpenCase";
    public const string BoxPanel = Root + "/BoxPanel";
    public const string Counter = Root + "/LeftItems";
    public const string Result = Root + "/ResultPanel/Result";

    public static string PanelOf(DropQueueElements category) => category switch
    {
        DropQueueElements.Coin => Root + "/CoinPanel",
        DropQueueElements.Gem => Root + "/GemPanel",
        DropQueueElements.PowerPoints => Root + "/PointPanel",
        DropQueueElements.Gadget => Root + "/GadgetPanel",
        DropQueueElements.StarPower => Root + "/StarPowerPanel",
        _ => Root + "/NewDraskerPanel",
    };

    /// <summary>The free box emptied of items, so it drops its coins and, at a gem chance of 100, the bonus gems;
    /// the starting drasker is owned.</summary>
    public Box CoinsOnlyBox(int gemChance = 0)
    {
        BoxWorld.Own(0);
        var box = World[BoxTypes.Free];
        box.ItemsCount = 0;
        box.GemChance = gemChance;
        return box;
    }

    /// <summary>Taps the box and waits for the burst to show the first drop.</summary>
    public void TapBox()
    {
        Driver.Click(BoxPanel);
        Driver.StepSeconds(BoxAnimator.CLOSE_MARK + 0.1);
    }

    /// <summary>Waits out the panel's tap delay and taps it.</summary>
    public void TapThrough(DropQueueElements category)
    {
        var path = PanelOf(category);
        Driver.StepSeconds(1.1);
        Driver.Click(path);
    }

    /// <summary>The drop on screen, its panel and the counter as the player sees them.</summary>
    public (string panel, string count, Color colour) Screen()
    {
        var drop = Open.currentDrop!;
        return (PanelOf(drop.DropQueueElement), Driver.Label(Counter + "/Count"), Driver.Get<Image>(Counter + "/Icon").Color);
    }

    public void Dispose()
    {
        Driver.Dispose();
        GameData.NetworkEnable = false;
    }
}
