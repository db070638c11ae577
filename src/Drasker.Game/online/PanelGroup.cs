using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Stands for every screen under the canvas ("GamePanels"): switching it off hides the screens that were shown
/// and switching it on shows exactly those again. The advert layer and the overlays are not part of it, so a
/// rewarded video's loading panel stays up while the game's panels step aside.
/// </summary>
public sealed class PanelGroup : Component
{
    /// <summary>Names of the canvas children that stay as they are.</summary>
    public HashSet<string> Outside = new(StringComparer.Ordinal);

    private readonly List<GameObject> _hidden = new();

    protected override void OnDisable()
    {
        _hidden.Clear();
        var canvas = GameObject.Parent;
        if (canvas == null) return;
        foreach (var child in canvas.Children.ToList())
        {
            if (child == GameObject || child.IsDestroyed || !child.ActiveSelf || Outside.Contains(child.Name)) continue;
            child.SetActive(false);
            _hidden.Add(child);
        }
    }

    protected override void OnEnable()
    {
        foreach (var child in _hidden)
            if (!child.IsDestroyed)
                child.SetActive(true);
        _hidden.Clear();
    }
}
