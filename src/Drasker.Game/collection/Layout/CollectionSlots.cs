using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Where the collection and profile screens plug into the scene: the main panel's slots and the way
/// screens are opened and closed.
/// </summary>
public sealed record CollectionSlots
{
    public required GameObject Canvas { get; init; }
    public GameManager? Manager { get; init; }
    public required GameObject MainPanel { get; init; }
    public required GameObject MainDrasker { get; init; }
    public required GameObject Avatar { get; init; }
    public required GameObject Nickname { get; init; }
    public required Action<string, GameObject> Register { get; init; }
    public required Action<string> Open { get; init; }
    public required Action ShowMain { get; init; }

    /// <summary>
    /// Slots of their own, for a scene without the main screen's builder (tests of these screens alone):
    /// a main panel with the three slots, and screens shown one at a time in place of it.
    /// </summary>
    public static CollectionSlots Standalone(GameObject canvas, GameManager? manager)
    {
        var scene = canvas.Scene;
        var main = canvas.Find("MainPanel") ?? scene.Create("MainPanel", canvas);
        main.Transform.Stretch();
        var header = main.Find("Header") ?? scene.Create("Header", main);
        header.Transform.Place(new(0.5f, 1), new(1920, 150), default, new(0.5f, 1));
        GameObject Slot(GameObject parent, string name, System.Numerics.Vector2 anchor, System.Numerics.Vector2 size, System.Numerics.Vector2 position)
        {
            var go = parent.Find(name) ?? scene.Create(name, parent);
            go.Transform.Place(anchor, size, position);
            return go;
        }
        var screens = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        string? current = null;
        if (manager != null)
            manager.mainPanel = main;
        return new CollectionSlots
        {
            Canvas = canvas,
            Manager = manager,
            MainPanel = main,
            MainDrasker = Slot(main, "MainDrasker", new(0.5f, 0.5f), new(700, 800), new(0, -60)),
            Avatar = Slot(header, "Avatar", new(0, 0.5f), new(120, 120), new(90, 0)),
            Nickname = Slot(header, "Nickname", new(0, 0.5f), new(380, 70), new(360, 0)),
            Register = (name, panel) =>
            {
                screens[name] = panel;
                panel.SetActive(false);
            },
            Open = name =>
            {
                if (current != null && screens.TryGetValue(current, out var shown))
                    shown.SetActive(false);
                if (!screens.TryGetValue(name, out var panel))
                {
                    Log.Warning($"No screen \"{name}\" in this scene");
                    return;
                }
                main.SetActive(false);
                panel.SetActive(true);
                panel.Transform.SetAsLastSibling();
                current = name;
            },
            ShowMain = () =>
            {
                if (current != null && screens.TryGetValue(current, out var shown))
                    shown.SetActive(false);
                current = null;
                main.SetActive(true);
            },
        };
    }
}
