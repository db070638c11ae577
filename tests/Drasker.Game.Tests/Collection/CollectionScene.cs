using Drasker.Engine;
using Drasker.Game.Tests.Core;

namespace Drasker.Game.Tests.Collection;

/// <summary>
/// The real start-up (game manager, language, save) with the collection and profile screens on slots of
/// their own, in a temporary data folder, in English. A test plays through it by object paths.
/// </summary>
internal sealed class CollectionScene : IDisposable
{
    public const string Draskers = "Canvas/Draskers";
    public const string List = "Canvas/Draskers/List";
    public const string Unlocked = "Canvas/Draskers/List/Viewport/Content/Unlocked";
    public const string Locked = "Canvas/Draskers/List/Viewport/Content/Locked";
    public const string Preview = "Canvas/Draskers/Preview";
    public const string UpgradeButton = "Canvas/Draskers/Preview/Stats/UpgradePanel/PointAndUpgrade/Upgrade";
    public const string NamePanel = "Canvas/NamePanel";
    public const string NameInput = "Canvas/NamePanel/Card/Input";
    public const string Confirm = "Canvas/NamePanel/Card/Confirm";

    private CollectionSlots slots = null!;

    public CollectionScene(Settings? settings = null, string? streamingAssets = null, int width = 1920, int height = 1080)
    {
        PlayerData.ResetForTests();
        settings ??= new Settings();
        if (!settings.Has("SystemLanguage"))
            settings["SystemLanguage"] = "en";
        Driver = new HeadlessDriver(Build, width: width, height: height, settings: settings, streamingAssetsPath: streamingAssets ?? StreamingAssets);
        Driver.StepUntil(() => Localization.Translate.Count > 0, what: "the language table");
    }

    public HeadlessDriver Driver { get; }

    /// <summary>Every screen asked for, in order (the developer screen has no panel in this scene).</summary>
    public List<string> OpenedScreens { get; } = [];

    public static string StreamingAssets => Path.Combine(Path.GetDirectoryName(JsonResourceLoader.FindDefaultRoot())!, "StreamingAssets");

    public DraskerMenu Menu => Driver.Object(List).GetComponent<DraskerMenu>()!;
    public DraskerPreview PreviewScreen => Driver.Object(Preview).GetComponent<DraskerPreview>()!;
    public NamesManager Names => NamesManager.Instance!;

    private void Build(GameHost host)
    {
        var canvas = host.Scene.Create("Canvas");
        canvas.Transform.Stretch();
        var manager = CoreSceneBuilder.CreateManagers(host.Scene, canvas);
        var standalone = CollectionSlots.Standalone(canvas, manager);
        slots = standalone with
        {
            Open = name =>
            {
                OpenedScreens.Add(name);
                standalone.Open(name);
            },
        };
        CollectionBuilder.Build(slots);
        CoreSceneBuilder.AddOverlays(canvas, manager);
        host.Scene.WakePending();
    }

    public void Open(string screen)
    {
        slots.Open(screen);
        Driver.Step();
    }

    /// <summary>Types a nickname on the first start's panel and confirms it.</summary>
    public void EnterNickname(string name)
    {
        Driver.Type(NameInput, name);
        Driver.Click(Confirm);
    }

    /// <summary>Past the nickname screen, on the drasker list.</summary>
    public void OpenList()
    {
        if (Driver.IsActive(NamePanel))
            EnterNickname("Tester");
        Open(CollectionBuilder.DRASKERS);
    }

    /// <summary>Opens the preview of drasker <paramref name="id"/> by tapping its card.</summary>
    public void OpenPreview(int id)
    {
        OpenList();
        var section = PlayerData.Draskers.ContainsKey(id) ? Unlocked : Locked;
        ScrollTo($"{section}/Drasker{id}");
        Driver.Click($"{section}/Drasker{id}");
    }

    /// <summary>Drags a scrolled list, as a player would, until the object's centre is inside its viewport.</summary>
    public void ScrollTo(string path, string viewportPath = List + "/Viewport")
    {
        var viewport = Driver.Object(viewportPath).Transform.WorldRect;
        for (int i = 0; i < 20; i++)
        {
            var centre = Driver.Object(path).Transform.WorldRect.Center;
            if (centre.Y > viewport.Y + 60 && centre.Y < viewport.YMax - 60)
                return;
            // the list glides on after the release, about as far again as it was dragged
            float step = Math.Clamp((viewport.Center.Y - centre.Y) * 0.5f, -400, 400);
            Driver.Drag(viewportPath, new System.Numerics.Vector2(0, step));
            Driver.StepSeconds(1);
        }
        throw new InvalidOperationException($"{path} did not scroll into view");
    }

    public static DraskerSave Own(int id, int level = 1) => PlayerData.Draskers.TryGetValue(id, out var save)
        ? SetLevel(save, level)
        : SetLevel(PlayerData.Draskers[id] = new DraskerSave(id), level);

    private static DraskerSave SetLevel(DraskerSave save, int level)
    {
        save.Level = level;
        return save;
    }

    // the managers' static instances and the language table outlive a driver: tear the scene down and
    // leave the statics as a fresh process has them, for the tests that follow
    public void Dispose()
    {
        Driver.Scene.Clear();
        Driver.Dispose();
        Localization.Translate = new TranslationTable();
        NamesManager.Names = [];
        PlayerData.ResetForTests();
    }
}
