/*
 * Dresses one event button in its mode's look and hooks the caller's action to its click.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One event button: the mode's picture, icon, colour and name.</summary>
public class EventViewer : Component
{
    public Image eventPreview = null!;
    public Image eventIcon = null!;
    public Image eventColor = null!;
    public Translator eventName = null!;

    public void Initialize(EventMode eventMode, Action action)
    {
        // Without a Button on this object no click is hooked, yet the look below is still set.
        GetComponent<Button>()?.OnClick.AddListener(action);
        eventName.TranslateKey = eventMode.modeName;
        eventPreview.Sprite = Host.Sprites.GetOrNull(eventMode.Preview);
        eventIcon.Sprite = Host.Sprites.GetOrNull(eventMode.Icon);
        eventColor.Color = eventMode.Color;
    }
}
