using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Opens the first link of its text when the text is clicked, wherever the click landed, through the platform's
/// opener (which takes only http and https addresses). A text without a link does nothing.
/// </summary>
public sealed class InteractableText : Component, IPointerClickHandler
{
    private Label? _text;

    protected override void Awake() => _text = GetComponent<Label>();

    public void OnPointerClick(PointerEventData data)
    {
        var link = (_text ??= GetComponent<Label>())?.LinkId;
        if (string.IsNullOrEmpty(link)) return;
        if (!Host.Urls.Open(link)) Log.Warning($"{nameof(InteractableText)} on '{GameObject.Path}': the link '{link}' was not opened");
    }
}
