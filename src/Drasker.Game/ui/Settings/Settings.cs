using Drasker.Engine;

// Its own namespace: the engine has a Settings type too, and game code names that one far more often.

namespace Drasker.Game.Options;

/// <summary>
/// The settings: the sound-effects and music toggles (their flags live in the save), the fold-out with the
/// restart, and the restart itself, which only runs from the confirmation panel's confirm button. It sits on an
/// object that is always active, so the saved flags reach the sources as soon as the scene wakes.
/// </summary>
public sealed class Settings : Component
{
    public const string OPEN = "Open";
    public const string CLOSE = "Close";

    public Animator extendedSettingsAnimator = null!;
    public OnOffObject soundButton = new();
    public OnOffObject musicButton = new();
    public bool isOpen;

    /// <summary>The small panel that asks before the progress is wiped.</summary>
    public GameObject confirmPanel = null!;
    public GameObject languagePanel = null!;
    public GameObject settingsPanel = null!;

    protected override void Awake()
    {
        var data = PlayerData.Data;
        if (data != null)
        {
            soundButton.SetState(data.SFX);
            musicButton.SetState(data.Music);
        }
        var audio = AudioManager.Instance;
        audio?.OnMusicChanged();
        audio?.OnSFXChanged();
        if (Navigator.Instance is { } navigator) navigator.ScreenChanged += CloseSubPanels;
    }

    protected override void OnDestroy()
    {
        if (Navigator.Instance is { } navigator) navigator.ScreenChanged -= CloseSubPanels;
    }

    public void SetSFX()
    {
        if (PlayerData.Data is not { } data) return;
        data.SFX = !data.SFX;
        soundButton.SetState(data.SFX);
        AudioManager.Instance?.OnSFXChanged();
    }

    public void SetMusic()
    {
        if (PlayerData.Data is not { } data) return;
        data.Music = !data.Music;
        musicButton.SetState(data.Music);
        AudioManager.Instance?.OnMusicChanged();
    }

    public void OpenCloseSettingsPanel()
    {
        extendedSettingsAnimator.SetTrigger(isOpen ? CLOSE : OPEN);
        isOpen = !isOpen;
    }

    /// <summary>The restart button: asks first.</summary>
    public void AskRestart()
    {
        confirmPanel.SetActive(true);
        confirmPanel.Transform.SetAsLastSibling();
    }

    public void CancelRestart() => confirmPanel.SetActive(false);

    public void OpenLanguages() => GameData.SetPanelsState(new ObjectState(settingsPanel, false), new ObjectState(languagePanel, true));

    public void CloseLanguages() => GameData.SetPanelsState(new ObjectState(languagePanel, false), new ObjectState(settingsPanel, true));

    /// <summary>
    /// Wipes the progress and starts the game anew: the save file goes, the player's state (with the shop offers
    /// and the minigame cooldowns) is cleared and the handlers of the screens about to be destroyed are dropped,
    /// then the scene is built again and start-up, finding no save, makes a new one.
    /// </summary>
    public void Restart()
    {
        try
        {
            if (GameManager.Instance is { } manager) manager.DeleteSave();
            else if (GameManager.path.Length > 0 && File.Exists(GameManager.path)) File.Delete(GameManager.path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{nameof(Restart)}: the save file '{GameManager.path}' could not be deleted: {e.Message}");
        }
        PlayerData.ResetForTests();
        Host.ReloadScene();
    }

    private void CloseSubPanels(string? screen)
    {
        if (screen == ScreenNames.SETTINGS) return;
        confirmPanel.SetActive(false);
        languagePanel.SetActive(false);
    }
}
