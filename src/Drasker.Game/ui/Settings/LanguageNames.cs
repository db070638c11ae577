using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Puts each language's own name under its code on the picker's buttons, read from that language's file, and
/// marks the button of the current language. It runs after the picker has made its buttons.
/// </summary>
public sealed class LanguageNames : Component
{
    public GameObject buttons = null!;
    public Sprite? currentFace;
    public Sprite? otherFace;

    protected override void Start() => StartRoutine(FillNames());

    protected override void OnEnable() => Localization.OnLanguageChanged += MarkCurrent;

    protected override void OnDisable() => Localization.OnLanguageChanged -= MarkCurrent;

    private IEnumerator FillNames()
    {
        yield return null;
        foreach (var button in buttons.Children)
        {
            if (!Enum.TryParse<Languages>(button.Name, out var language)) continue;
            var viewer = button.GetComponent<LanguageButtonViewer>();
            if (viewer == null) continue;
            var request = Host.Web.Get(Localization.LanguagePath(Host.Folders.StreamingAssetsPath, language));
            yield return request;
            if (request.Result == WebResult.Success) viewer.Initialize(null, request.Text);
            else Log.Warning($"{nameof(LanguageNames)}: the name of {language} could not be read: {request.Error}");
        }
        MarkCurrent();
    }

    private void MarkCurrent()
    {
        var current = PlayerData.Data?.Language;
        foreach (var button in buttons.Children)
        {
            if (button.GetComponent<LanguageButtonViewer>() is not { buttonImage: { } image }) continue;
            image.Sprite = button.Name == current?.ToString() ? currentFace : otherFace;
        }
    }
}
