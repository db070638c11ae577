using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game.Tests.Boxes;

/// <summary>Hurrying an opening: a tap completes an entrance, Space and Enter tap, S or a long press jumps to the result.</summary>
public class SkipTests
{
    private static readonly DropQueueElements[] Kinds =
    [
        DropQueueElements.Coin, DropQueueElements.PowerPoints, DropQueueElements.PowerPoints, DropQueueElements.Gadget,
        DropQueueElements.StarPower, DropQueueElements.RareDrasker, DropQueueElements.EpicDrasker,
    ];

    /// <summary>A box with one drop of every panel and the bonus gems, the box on screen untapped.</summary>
    private static BoxScene Opened()
    {
        var scene = new BoxScene();
        BoxWorld.Own(0, level: 9, gadgets: [false, false], starPowers: [false, false]);
        BoxWorld.Own(1, level: 7, gadgets: [false, false]);
        BoxWorld.Own(2, level: 2);
        var box = scene.World[BoxTypes.Mega];
        scene.Open.Open(box, null);
        scene.Open.dropQueue = new Queue<Drop>([.. Kinds.Select(k => new Drop(DropType.Main, k)), new Drop(DropType.Bonus, DropQueueElements.Gem)]);
        return scene;
    }

    [Fact]
    public void A_tap_during_each_entrance_completes_it_and_the_next_tap_moves_on()
    {
        using var scene = Opened();
        var driver = scene.Driver;
        driver.Click(BoxScene.BoxPanel);
        driver.Step(3);
        // a tap while the box shakes bursts it at once
        driver.Click(BoxScene.BoxPanel);
        driver.Step(2);
        Assert.Equal(DropQueueElements.Coin, scene.Open.currentDrop!.DropQueueElement);

        var seen = new List<DropQueueElements>();
        while (scene.Open.currentDrop is { } drop)
        {
            seen.Add(drop.DropQueueElement);
            Assert.True(seen.Count <= Kinds.Length + 1, $"taps do not get past {drop}");
            var path = BoxScene.PanelOf(drop.DropQueueElement);
            var panel = driver.Get<DropViewer>(path);
            Assert.True(panel.IsEntering, $"{drop} frame {driver.Host.Time.FrameCount} interactable {panel.Button!.Interactable} active {panel.GameObject.ActiveInHierarchy}");
            driver.Click(path);
            Assert.Same(drop, scene.Open.currentDrop);
            Assert.False(panel.IsEntering);
            Assert.True(driver.IsActive(path + "/TapHint"));
            var card = driver.Object(path + "/Card").Transform;
            Assert.Equal(Vector2.One, card.LocalScale);
            if (drop.DropQueueElement == DropQueueElements.PowerPoints)
                Assert.False(driver.Host.Tweens.IsTweening(ProgressBarViewer.POINT_ADDING));
            if (drop.DropQueueElement == DropQueueElements.EpicDrasker)
                Assert.Equal(GameData.Config.RarityColor[(int)Rarity.Epic], driver.Get<Image>(path + "/Background").Color);
            driver.Click(path);
        }
        Assert.Equal([.. Kinds, DropQueueElements.Gem], seen);
        Assert.True(driver.IsActive(BoxScene.Result));
    }

    public enum Moment { BoxUntapped, BoxBursting, FirstDrop, FourthDrop }
    public enum How { S, LongPress }

    public static TheoryData<How, Moment> Skips()
    {
        var cases = new TheoryData<How, Moment>();
        foreach (var how in Enum.GetValues<How>())
            foreach (var moment in Enum.GetValues<Moment>())
                cases.Add(how, moment);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Skips))]
    public void Skipping_shows_the_result_at_once_with_every_drop_credited_and_listed(How how, Moment moment)
    {
        using var scene = Opened();
        var driver = scene.Driver;
        var drops = scene.Open.dropQueue.ToList();
        int coins = PlayerData.Coins, gems = PlayerData.Gems, owned = PlayerData.Draskers.Count;
        string surface = BoxScene.BoxPanel;
        if (moment != Moment.BoxUntapped)
        {
            driver.Click(BoxScene.BoxPanel);
            driver.Step(3);
        }
        if (moment >= Moment.FirstDrop)
        {
            driver.StepSeconds(BoxAnimator.CLOSE_MARK);
            for (int i = 1; moment == Moment.FourthDrop && i < 4; i++)
                scene.TapThrough(scene.Open.currentDrop!.DropQueueElement);
            surface = BoxScene.PanelOf(scene.Open.currentDrop!.DropQueueElement);
        }

        if (how == How.S)
            driver.PressKey(Key.S);
        else
        {
            Press(driver, driver.PointOn(surface));
            driver.StepSeconds(OpeningInput.LONG_PRESS + 0.05);
            Assert.True(driver.IsActive(BoxScene.Result), "the result shows while the pointer is still down");
            Release(driver);
        }

        Assert.True(driver.IsActive(BoxScene.Result));
        Assert.False(driver.IsActive(BoxScene.BoxPanel));
        Assert.All(Kinds.Distinct(), k => Assert.False(driver.IsActive(BoxScene.PanelOf(k))));
        Assert.All(drops, d => Assert.NotNull(d.Outcome));
        Assert.Equal(coins + drops.Where(d => d.DropQueueElement == DropQueueElements.Coin).Sum(d => d.Outcome!.Amount), PlayerData.Coins);
        Assert.Equal(gems + drops.Where(d => d.DropQueueElement == DropQueueElements.Gem).Sum(d => d.Outcome!.Amount), PlayerData.Gems);
        Assert.Equal(owned + 2, PlayerData.Draskers.Count);
        Assert.Equal(Kinds.Length, ResultPanelViewer.Entries(driver.Object(BoxScene.Result + "/MainDrop")).Count);
        Assert.Single(ResultPanelViewer.Entries(driver.Object(BoxScene.Result + "/BonusMenu/BonusDrop")));

        // the release after a long press, or a stray second S, changes nothing
        driver.PressKey(Key.S);
        driver.Step(2);
        Assert.True(driver.IsActive(BoxScene.Result));
        Assert.True(scene.Open.IsOpening);
    }

    [Fact]
    public void A_press_shorter_than_the_long_press_is_a_tap()
    {
        using var scene = Opened();
        var driver = scene.Driver;
        var point = driver.PointOn(BoxScene.BoxPanel);
        Press(driver, point);
        driver.StepSeconds(OpeningInput.LONG_PRESS * 0.6);
        Release(driver);
        Assert.Equal(BoxAnimator.OPEN, BoxPanelViewer.Instance!.BoxAnimation!.State);
        Assert.False(driver.IsActive(BoxScene.Result));
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Enter)]
    public void Space_and_Enter_tap_through_the_opening_and_close_the_result_once_it_has_shown(Key key)
    {
        using var scene = Opened();
        var driver = scene.Driver;
        driver.PressKey(key);
        Assert.Equal(BoxAnimator.OPEN, BoxPanelViewer.Instance!.BoxAnimation!.State);
        driver.PressKey(key);
        driver.Step(2);
        var seen = new List<DropQueueElements>();
        while (scene.Open.currentDrop is { } drop)
        {
            seen.Add(drop.DropQueueElement);
            Assert.True(seen.Count <= Kinds.Length + 1, $"keys do not get past {drop}");
            // the first press completes the entrance, the second moves on
            driver.PressKey(key);
            Assert.Same(drop, scene.Open.currentDrop);
            driver.PressKey(key);
        }
        Assert.Equal([.. Kinds, DropQueueElements.Gem], seen);
        Assert.True(driver.IsActive(BoxScene.Result));

        // a key held down repeats: it never closes the result, however long it is held
        for (int i = 0; i < 90; i++)
            driver.PressKey(key);
        Assert.True(driver.IsActive(BoxScene.Result));
        driver.StepSeconds(OpeningInput.KEY_QUIET + 0.05);
        driver.PressKey(key);
        Assert.False(scene.Open.IsOpening);
        Assert.True(driver.IsActive("Canvas/MainPanel"));
    }

    [Fact]
    public void A_press_of_the_key_just_as_the_result_appears_does_not_close_it()
    {
        using var scene = new BoxScene();
        scene.Open.Open(scene.CoinsOnlyBox(), null);
        scene.TapBox();
        scene.TapThrough(DropQueueElements.Coin);
        Assert.True(scene.Driver.IsActive(BoxScene.Result));
        scene.Driver.StepSeconds(OpeningInput.KEY_QUIET + 0.05);
        scene.Driver.PressKey(Key.Enter);
        Assert.True(scene.Driver.IsActive(BoxScene.Result));
        scene.Driver.StepSeconds(OpeningInput.RESULT_KEY_DELAY);
        scene.Driver.PressKey(Key.Enter);
        Assert.False(scene.Open.IsOpening);
    }

    private static void Press(HeadlessDriver driver, Vector2 point)
    {
        var pending = driver.Backend.Pending;
        pending.Pointer = point;
        pending.PointerDown = pending.PointerPressed = true;
        driver.Step();
    }

    private static void Release(HeadlessDriver driver)
    {
        driver.Backend.Pending.PointerDown = false;
        driver.Backend.Pending.PointerReleased = true;
        driver.Step();
    }
}
