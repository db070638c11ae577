using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The nickname: the name panel's input and confirm button, the nickname colours and every label that
/// shows the nickname; and the opponent names of the names file. One per scene.
/// </summary>
public partial class NamesManager : Component
{
    /// <summary>A name must be longer than this.</summary>
    public const int MIN_NAME_LENGTH = 1;
    /// <summary>The longest nickname the input takes; longer names do not fit the header and the battle logs.</summary>
    public const int MAX_NAME_LENGTH = 16;
    /// <summary>The developer name when the setting "DeveloperNickname" is not set.</summary>
    public const string DeveloperKey = "velkorundash";
    public const string NAMES_FILE = "names.sld";

    /// <summary>Set when the manager is created (by its builder), so start-up can reach it before it wakes.</summary>
    public static NamesManager? Instance { get; set; }

    /// <summary>The opponent names of the names file, in file order; replaced by each load.</summary>
    public static List<string> Names = [];

    private static bool fallbackLogged;

    /// <summary>The developer name: the "DeveloperNickname" setting, or <see cref="DeveloperKey"/>.</summary>
    public string DeveloperName => Host.Settings.Get("DeveloperNickname", DeveloperKey);

    // the catalogue (with the colours) and the save are loaded by the game manager's wake, which runs first
    protected override void Awake()
    {
        Instance = this;
        CreateColorButtons();
    }

    protected override void Start()
    {
        if (nameInput != null && nameInput.GameObject.ActiveInHierarchy)
            nameInput.Focus();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Starts loading the names file; start-up calls it once.</summary>
    public void Initialize() => StartRoutine(LoadNames());

    /// <summary>
    /// A uniformly chosen opponent name. With no names loaded (the file is missing or unreadable) it
    /// gives an invented "Player" name, so a battle log always has someone to show.
    /// </summary>
    public static string GetRandomName()
    {
        if (Names.Count > 0)
            return Names[GameData.Random.Range(0, Names.Count)];
        if (!fallbackLogged)
        {
            fallbackLogged = true;
            Log.Warning($"{nameof(GetRandomName)}: no opponent names are loaded; using invented \"Player\" names");
        }
        return "Player" + GameData.Random.Range(1000, 10000).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private IEnumerator LoadNames()
    {
        Names = new List<string>();
        fallbackLogged = false;
        var request = Host.Web.Get(Path.Combine(Host.Folders.StreamingAssetsPath, NAMES_FILE));
        yield return request;
        if (request.Result is WebResult.ConnectionError or WebResult.ProtocolError)
        {
            Log.Error("Ошибка при загрузке имени: " + request.Error);
            yield break;
        }
        Names.AddRange(SplitLines(request.Text));
    }

    /// <summary>
    /// One entry per line, empty lines included, in file order. Lines end with LF, CR LF or CR; a line
    /// break at the very end starts no extra entry; a leading byte-order mark is not part of the first name.
    /// </summary>
    public static List<string> SplitLines(string text)
    {
        var lines = new List<string>();
        int start = text.Length > 0 && text[0] == '\uFEFF' ? 1 : 0;
        for (int i = start; i < text.Length; i++)
        {
            char c = text[i];
            if (c != '\r' && c != '\n')
                continue;
            lines.Add(text[start..i]);
            if (c == '\r' && i + 1 < text.Length && text[i + 1] == '\n')
                i++;
            start = i + 1;
        }
        if (start < text.Length)
            lines.Add(text[start..]);
        return lines;
    }
}
