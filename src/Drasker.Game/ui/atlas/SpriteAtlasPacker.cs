using System.Collections;
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game;

/// <summary>
/// Loads the scrambled sprite-atlas bundle at start, fills <see cref="GameHost.Sprites"/> and the audio clips from
/// it, and answers atlas requests by tag. Until the bundle is in, the loading panel covers the game; if the bundle
/// cannot be read, the panel stays up with the reason and the reason is logged.
/// </summary>
public sealed partial class SpriteAtlasPacker : Component
{
    /// <summary>The bundle under the read-only data folder.</summary>
    public const string BUNDLE_PATH = "Bundles/Android/atlas";
    /// <summary>The setting that holds the scramble key.</summary>
    public const string KEY_SETTING = "AtlasKey";
    /// <summary>The log line of a failed read, as the game has always written it.</summary>
    public const string LOAD_ERROR = "Ошибка при загрузке языка";

    public GameObject? _mainPanel;
    public GameObject? _loadingPanel;
    /// <summary>Optional label on the loading panel that shows why loading failed.</summary>
    public Label? _loadingMessage;

    /// <summary>The loaded atlases, in bundle order; empty until the bundle has been read.</summary>
    public readonly List<SpriteAtlas> atlases = [];
    /// <summary>Requests that came before loading finished, one callback per tag (a later request for a tag replaces the earlier).</summary>
    public readonly Dictionary<string, Action<SpriteAtlas?>> requsts = new(StringComparer.Ordinal);

    /// <summary>Raised on the main thread once the atlases are loaded, after every waiting request has been answered.</summary>
    public static event Action? OnAtlasLoaded;

    private Action? _showMainPanel;
    private bool _reused;

    /// <summary>Frames the loading panel may stay up after loading while the first screen's pages come in.</summary>
    public const int REVEAL_FRAMES = 90;

    public bool IsLoaded { get; private set; }
    /// <summary>The pages behind the sprites; null until the bundle has been read.</summary>
    public AtlasPages? Pages { get; private set; }
    /// <summary>Why the bundle could not be read; null while loading or after success.</summary>
    public string? FailureMessage { get; private set; }

    protected override void OnEnable() => Host.AtlasRequests.Register(RequestAtlas);

    protected override void OnDisable() => Host.AtlasRequests.Unregister(RequestAtlas);

    protected override void Start()
    {
        _showMainPanel = ShowMainPanel;
        OnAtlasLoaded += _showMainPanel;
        _reused = TryReuse(out var loaded);
        StartRoutine(_reused ? ReuseRoutine(loaded) : LoadRoutine());
    }

    protected override void Update() => Pages?.Step(UPLOAD_BUDGET_MS);

    protected override void OnDestroy()
    {
        // the event is static and outlives a reloaded scene
        if (_showMainPanel != null)
            OnAtlasLoaded -= _showMainPanel;
    }

    /// <summary>
    /// Answers with the first atlas whose tag equals <paramref name="tag"/> exactly (or null) when the atlases are
    /// loaded; before that the request waits in <see cref="requsts"/>.
    /// </summary>
    public void RequestAtlas(string tag, Action<SpriteAtlas?> callback)
    {
        if (!IsLoaded)
        {
            requsts[tag] = callback;
            return;
        }
        callback(Find(tag));
    }

    private SpriteAtlas? Find(string tag)
    {
        foreach (var atlas in atlases)
            if (atlas.Tag == tag)
                return atlas;
        return null;
    }

    private void ShowMainPanel()
    {
        _mainPanel?.SetActive(true);
        StartRoutine(LiftLoadingPanel());
    }

    /// <summary>The first screen draws once behind the loading panel, which asks for its pages; the panel lifts
    /// when they are in (or after <see cref="REVEAL_FRAMES"/>), so the screen does not appear piece by piece.
    /// Those pages stay loaded for good.</summary>
    private IEnumerator LiftLoadingPanel()
    {
        yield return null;
        for (int f = 0; f < REVEAL_FRAMES && Pages is { Pending: > 0 }; f++)
            yield return null;
        if (Pages != null)
        {
            Pages.PinResident();
            Log.Info($"The first screen is drawn with {Pages.Resident} of the {Pages.Count} atlas pages loaded ({Pages.ResidentBytes / 1048576.0:0.0} MB of textures)");
        }
        _loadingPanel?.SetActive(false);
        if (!_reused)
            ReturnFileBuffer();
    }
}
