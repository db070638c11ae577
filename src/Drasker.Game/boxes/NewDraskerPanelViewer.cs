using System.Collections;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The new-drasker card: the picture, the name, the description and the rarity line with the collection count.
/// The card's background takes the rarity's colour at the reveal moment of its entrance (<see cref="SetBackgroundColor"/>).
/// Also shows a new skin for the shop and the other rewards.
/// </summary>
public class NewDraskerPanelViewer : DropViewer
{
    /// <summary>Seconds from the panel's entrance to the reveal.</summary>
    public const float REVEAL_MARK = 0.45f;

    public Label? draskerName;
    public Label? draskerDescription;
    public Label? rarityInfo;
    public Image? background;
    public Image? preview2D;
    public Color backgroundDefaultColor = Color.FromHex("#22305E");
    public Drasker? currentDrasker;
    public Action? closeAction;
    /// <summary>Flash and sparks of the reveal.</summary>
    public Image? revealFlash;
    public Particles? revealSparks;
    /// <summary>The "new drasker" ribbon; a skin shows none.</summary>
    public GameObject? ribbon;
    public Label? ribbonCaption;

    private Routine? reveal;
    private bool revealed;

    public override void Initialize(Box box, Drop drop)
    {
        ResetBackground();
        Show();
        var outcome = drop.Settle(box);
        if (outcome.Drasker is not { } drasker)
        {
            Log.Warning($"{nameof(NewDraskerPanelViewer)}: no drasker is left for {drop}");
            return;
        }
        currentDrasker = drasker;
        FillCard(drasker, outcome.OwnedOfRarity);
        StartReveal();
        AddResult(drop, outcome);
    }

    public override void AddResult(Drop drop, DropOutcome outcome)
    {
        if (outcome.Drasker is { } drasker)
            ResultPanelViewer.Instance?.CreateResult(drop, Host.Sprites.Get(drasker.Avatar), BoxText.Name(drasker));
    }

    /// <summary>Unlocks <paramref name="drasker"/> (when not owned yet) and shows its card; the next tap runs <paramref name="action"/>.</summary>
    public void InitializeSeparately(Drasker drasker, Action? action)
    {
        closeAction = action;
        ResetBackground();
        Show();
        DropEffects.Unlock(drasker);
        currentDrasker = drasker;
        FillCard(drasker, OwnedOfRarity(drasker.Rarity));
        StartReveal();
        HideCounterOutsideOpening();
        RunOnNextTap(action);
    }

    /// <summary>Grants <paramref name="skin"/> of an owned drasker and shows it; the next tap runs <paramref name="action"/>.</summary>
    public void InitializeSkin(Skin skin, Action? action)
    {
        closeAction = action;
        ResetBackground();
        Show();
        if (!GameData.DraskersDictionary.TryGetValue(skin.draskerId, out var drasker) || !PlayerData.Draskers.TryGetValue(skin.draskerId, out var save))
        {
            Log.Error($"{nameof(InitializeSkin)}: {skin} belongs to a drasker that is not owned; nothing is granted");
            RunOnNextTap(action);
            return;
        }
        while (save.Skins.Count <= skin.skinId)
            save.Skins.Add(false);
        save.Skins[skin.skinId] = true;
        currentDrasker = drasker;
        if (rarityInfo != null)
            rarityInfo.Text = "";
        if (draskerDescription != null)
            draskerDescription.Text = BoxText.T("TID_SHOP_OFFER_TITLE_NEW_SKIN");
        if (draskerName != null)
            draskerName.Text = BoxText.T(skin.Name);
        ribbon?.SetActive(false);
        ShowPicture(skin);
        StartReveal();
        HideCounterOutsideOpening();
        RunOnNextTap(action);
    }

    /// <summary>The reveal: a chromatic drasker gets the white background with the chromatic picture, any other its rarity's colour.</summary>
    public void SetBackgroundColor()
    {
        if (background == null || currentDrasker == null)
            return;
        if (currentDrasker.Rarity == Rarity.Chromatic)
        {
            background.Color = Color.White;
            background.Sprite = Host.Sprites.GetOrNull(GameData.Config.ChromaticFullBackground);
        }
        else
        {
            background.Color = RarityColor(currentDrasker.Rarity);
            background.Sprite = null;
        }
    }

    public override void Close() => GameObject.SetActive(false);

    private static int OwnedOfRarity(Rarity rarity) =>
        GameData.GetAllIDsOfRarity(rarity).Count - GameData.GetLockedIDsOfRarity((int)rarity).Count;

    /// <summary>Fills the card; <paramref name="owned"/> is the count of its rarity the player held right after the unlock.</summary>
    private void FillCard(Drasker drasker, int owned)
    {
        int rarity = (int)drasker.Rarity;
        int total = GameData.GetAllIDsOfRarity(drasker.Rarity).Count;
        var colour = RarityColor(drasker.Rarity);
        if (rarityInfo != null)
        {
            rarityInfo.Text = BoxText.Format("TID_GATCHA_SCREEN_NEW_HERO",
                $"{colour.R:X2}{colour.G:X2}{colour.B:X2}", owned, total, BoxText.T("TID_RARITY_HEADER_" + BoxText.Number(rarity)));
        }
        if (draskerDescription != null)
            draskerDescription.Text = BoxText.T(drasker.Description);
        if (draskerName != null)
            draskerName.Text = BoxText.Name(drasker);
        ribbon?.SetActive(true);
        if (ribbonCaption != null)
            ribbonCaption.Text = BoxText.T("TID_NEW_DRASKER");
        if (drasker.Skins.Length > 0)
            ShowPicture(drasker.Skins[0]);
    }

    /// <summary>The skin's picture in the 2-D mode only; otherwise the previous picture stays.</summary>
    private void ShowPicture(Skin skin)
    {
        if (preview2D == null)
            return;
        if (PlayerData.Data?.GameMode == GameMode.Mode_2D && !string.IsNullOrEmpty(skin.Preview))
            preview2D.Sprite = Host.Sprites.Get(skin.Preview);
        preview2D.Transform.Pivot = new Vector2(1 - skin.Pivot, 0);
    }

    private void ResetBackground()
    {
        StopRoutine(reveal);
        reveal = null;
        revealed = false;
        if (background != null)
        {
            background.Color = backgroundDefaultColor;
            background.Sprite = null;
        }
        revealFlash?.GameObject.SetActive(false);
    }

    private void StartReveal()
    {
        StopRoutine(reveal);
        reveal = StartRoutine(Reveal());
    }

    /// <summary>A tap during the entrance: the reveal happens now, without its flash.</summary>
    protected override void FinishEntrance()
    {
        if (reveal == null || currentDrasker == null)
            return;
        StopRoutine(reveal);
        reveal = null;
        if (!revealed)
            Announce();
        revealFlash?.GameObject.SetActive(false);
        revealSparks?.Burst(50);
    }

    /// <summary>The reveal moment: the rarity's background and the fanfare.</summary>
    private void Announce()
    {
        revealed = true;
        SetBackgroundColor();
        AudioManager.Instance?.Play(OnClickAudio.win);
    }

    private IEnumerator Reveal()
    {
        yield return new WaitForSeconds(REVEAL_MARK);
        Announce();
        if (revealFlash != null)
        {
            revealFlash.GameObject.SetActive(true);
            for (float a = 1; a > 0; a -= Host.Time.DeltaTime * 2.5f)
            {
                revealFlash.Alpha = a * 0.85f;
                yield return null;
            }
            revealFlash.GameObject.SetActive(false);
        }
        revealSparks?.Burst(50);
        reveal = null;
    }

    private static Color RarityColor(Rarity rarity)
    {
        var colours = GameData.Config.RarityColor;
        int index = (int)rarity;
        if (index >= 0 && index < colours.Length)
            return colours[index];
        Log.Warning($"{nameof(Config.RarityColor)} has no colour for {rarity}");
        return Color.White;
    }
}
