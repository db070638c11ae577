using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The hidden menu for testing: currencies, ownership, level and points of a chosen drasker, and unlock-all.
/// Its button shows only for the developer's nickname.
/// </summary>
public sealed class DeveloperMenu : Component
{
    public const int UNLOCK_ALL_LEVEL = 10;
    public const int UNLOCK_ALL_TROPHIES = 1250;
    public const string MAIN_DRASKER_KEPT_ALERT = "The main drasker stays owned: pick another main drasker first.";

    public static DeveloperMenu? Instance { get; private set; }

    public GameObject? parent;
    public Func<GameObject, Drasker, Button>? draskerButtonTemplate;
    public GameObject? panel;
    public Label? skinsCount;
    public Toggle? unlock;
    public Toggle[] starPowers = [];
    public Toggle[] gadget = [];
    public Toggle[] skins = [];
    public Drasker? chosen;
    public GameObject? DeveloperMenuButton;
    public Label? chosenName;
    public Image? chosenIcon;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        chosen ??= GameData.DraskersDictionary.Values.FirstOrDefault();
        if (parent != null && draskerButtonTemplate != null)
            foreach (var drasker in GameData.DraskersDictionary.Values)
            {
                var d = drasker;
                var button = draskerButtonTemplate(parent, d);
                button.OnClick.AddListener(() => Open(d));
            }
        panel?.SetActive(false);
    }

    public void Open(Drasker drasker)
    {
        chosen = drasker;
        panel?.SetActive(true);
        if (skinsCount != null) skinsCount.Text = "SKINS" + drasker.Skins.Length;
        if (chosenName != null) chosenName.Text = drasker.Skins.Length > 0 ? drasker.GetTranslatedName(0) : drasker.ToString();
        if (chosenIcon != null) chosenIcon.Sprite = Host.Sprites.Get(drasker.Icon);
        // the toggle shows whether the chosen drasker is owned, without running its action
        unlock?.SetIsOnWithoutNotify(PlayerData.Draskers.ContainsKey(drasker.ID));
    }

    public void UnlockAll()
    {
        foreach (var drasker in GameData.DraskersDictionary.Values)
        {
            if (!PlayerData.Draskers.TryGetValue(drasker.ID, out var save))
            {
                save = new DraskerSave(drasker.ID);
                PlayerData.Draskers.Add(drasker.ID, save);
            }
            Fill(save.Skins, drasker.Skins.Length);
            Fill(save.Gadget, drasker.Gadget.Length);
            Fill(save.StarPower, drasker.StarPower.Length);
            save.Level = UNLOCK_ALL_LEVEL;
            save.Trophies = UNLOCK_ALL_TROPHIES;
        }
        if (chosen != null) Open(chosen);
        PlayerData.InvokeAll();
    }

    /// <summary>
    /// Draws a new set of the shop's offers of the day, due at the next midnight (the shop is built first if it
    /// has not been opened yet), and says so on the alert line.
    /// </summary>
    public void NewShopOffers()
    {
        var shop = Navigator.Instance?.Ensure(ScreenNames.SHOP)?.GetComponent<Shop>();
        if (shop == null)
        {
            Log.Warning("Developer menu: there is no shop to refresh");
            return;
        }
        shop.DebugRefresh();
        GameManager.Alert("New shop offers until midnight");
    }

    private static void Fill(List<bool> flags, int count)
    {
        while (flags.Count < count) flags.Add(true);
        for (int i = 0; i < flags.Count; i++) flags[i] = true;
    }

    public void OnGemsChanged(string text)
    {
        if (Parse(text) is { } n) PlayerData.Gems = n;
    }

    public void OnCoinsChanged(string text)
    {
        if (Parse(text) is { } n) PlayerData.Coins = n;
    }

    public void OnPointsChanged(string text)
    {
        if (Parse(text) is { } n && chosen != null && PlayerData.Draskers.TryGetValue(chosen.ID, out var save))
            save.Points = n;
    }

    public void OnLevelChanged(string text)
    {
        if (Parse(text) is { } n && chosen != null && PlayerData.Draskers.TryGetValue(chosen.ID, out var save))
            save.Level = n;
    }

    /// <summary>
    /// Ticked: the chosen drasker becomes owned with a fresh save. Unticked: it loses its save with all its
    /// progress, except the main drasker, which the main screen shows: that one is refused with a message.
    /// </summary>
    public void OnUnlockChanged(bool state)
    {
        if (chosen == null) return;
        bool owned = PlayerData.Draskers.ContainsKey(chosen.ID);
        if (state && !owned)
            PlayerData.Draskers.Add(chosen.ID, new DraskerSave(chosen.ID));
        else if (!state && owned)
        {
            if (GameData.MainDraskerSkinIdPair?.Key?.ID == chosen.ID)
            {
                unlock?.SetIsOnWithoutNotify(true);
                GameManager.Alert(MAIN_DRASKER_KEPT_ALERT);
                return;
            }
            PlayerData.Draskers.Remove(chosen.ID);
            Log.Info($"{nameof(DeveloperMenu)}: removed drasker {chosen.ID} with all its progress");
        }
    }

    private static int? Parse(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var n) ? n : null;
}
