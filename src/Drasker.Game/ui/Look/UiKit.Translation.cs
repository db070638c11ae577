using Drasker.Engine;

namespace Drasker.Game;

public static partial class UiKit
{
    // TODO(core Translator): switch to the Translator component once it is in main.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Label, string> keys = new();
    private static bool subscribed;

    private static void Translate(Label label, string key)
    {
        keys.AddOrUpdate(label, key);
        label.Text = Localization.Translate.TryGetValue(key, out var text) ? text : key;
        if (subscribed) return;
        subscribed = true;
        Localization.OnLanguageChanged += () =>
        {
            foreach (var (l, k) in keys)
                if (Localization.Translate.TryGetValue(k, out var t)) l.Text = t;
        };
    }

    private static void DropTranslation(Label label) => keys.Remove(label);

    /// <summary>The key a label follows, or null.</summary>
    public static string? KeyOf(Label label) => keys.TryGetValue(label, out var key) ? key : null;
}
