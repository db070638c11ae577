using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The text table of the current language and the loading of language files. One per scene; it must be
/// created before the <see cref="GameManager"/> so that start-up finds <see cref="Instance"/>.
/// </summary>
public partial class Localization : Component
{
    public static Localization? Instance;

    /// <summary>Key to text of the current language; replaced as a whole by every successful load.</summary>
    public static TranslationTable Translate = new();

    /// <summary>Raised on the main thread after a new table has replaced the old one and every label was refreshed.</summary>
    public static event Action? OnLanguageChanged;

    public Localization()
    {
        Instance = this;
    }

    protected override void Awake()
    {
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The text of <paramref name="key"/> in the current language with its placeholders filled, each
    /// "{i:form|form…}" taking the form the number <paramref name="args"/>[i] needs (see <see cref="Plural"/>).
    /// </summary>
    public static string TranslatePlural(string key, params object[] args) => Plural.Format(Translate[key], Translate.Language, args);

    /// <summary>The file of a language: "{lower-case name}.csv" in the folder "Languages" of the read-only data folder.</summary>
    public static string LanguagePath(string streamingAssetsPath, Languages language) =>
        Path.Combine(streamingAssetsPath, "Languages", language.ToString().ToLowerInvariant() + ".csv");

    /// <summary>Chooses <paramref name="language"/> for the save and starts loading its table; <paramref name="callback"/> runs after a successful load.</summary>
    public void SetLanguage(Languages language, Action? callback)
    {
        if (PlayerData.Data != null)
            PlayerData.Data.Language = language;
        StartRoutine(LoadLanguage(language, callback));
    }

    /// <summary>
    /// Reads and parses the language file; on success replaces the table, refreshes every label (shown or
    /// hidden), raises <see cref="OnLanguageChanged"/> and runs the callback. A file that cannot be read
    /// or parsed leaves everything as it was.
    /// </summary>
    public IEnumerator LoadLanguage(Languages language, Action? callback)
    {
        var streaming = Host.Folders.StreamingAssetsPath;
        var path = LanguagePath(streaming, language);
        var request = Host.Web.Get(path);
        yield return request;
        if (request.Result != WebResult.Success)
        {
            Log.Error(streaming);
            Log.Error("Ошибка при загрузке языка " + request.Error);
            Log.Error(path + "\n" + request.Text);
            yield break;
        }
        var text = request.Text;
        Dictionary<string, string> table;
        try
        {
            table = CSVParser.Parse(text);
        }
        catch (InvalidDataException e)
        {
            Log.Error($"{path} was not loaded: {e.Message}");
            yield break;
        }
        Apply(new TranslationTable(table) { Language = language }, Host.Scene);
        callback?.Invoke();
    }

    /// <summary>Replaces the table and refreshes every label of <paramref name="scene"/>.</summary>
    internal static void Apply(TranslationTable table, Scene? scene)
    {
        Translate = table;
        if (scene != null)
        {
            foreach (var root in scene.Roots.ToArray())
            {
                foreach (var translator in root.GetComponentsInChildren<Translator>(includeInactive: true))
                    translator.Refresh();
            }
        }
        OnLanguageChanged?.Invoke();
    }
}
