using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// A translated text wrapped in a link to <see cref="Url"/>, made again on every language change. Without an
/// address the object stays hidden, as there is nothing to open.
/// </summary>
public sealed class LinkText : Component
{
    public string Key = "";
    public string Url = "";

    protected override void Awake()
    {
        Localization.OnLanguageChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => Localization.OnLanguageChanged -= Refresh;

    public void Refresh()
    {
        if (GetComponent<Label>() is not { } label) return;
        if (Url.Length == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        var text = Localization.Translate.TryGetValue(Key, out var t) ? t : "";
        label.Text = $"<link={Url}><u>{text}</u></link>";
    }
}
