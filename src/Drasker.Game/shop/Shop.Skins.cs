using System.Collections;
using System.Globalization;
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

public partial class Shop
{
    /// <summary>The skin dialog's preview is this tall for a skin whose height multiplier is 1.</summary>
    public const float PREVIEW_HEIGHT = 570;

    /// <summary>The developer menu's control: a new set of offers of the day, due at the next midnight.</summary>
    public void DebugRefresh() => RefreshSkins(null);

    /// <summary>
    /// Shows <paramref name="skinsForShop"/> as the offers of the day (the first six), or, with no list, draws a
    /// new set and makes it last until the next local midnight. The offers are kept in the save; the countdown
    /// starts again.
    /// </summary>
    public void RefreshSkins(List<Skin>? skinsForShop)
    {
        StopRoutine(countdown);
        countdown = null;
        // a refresh with cards on screen replaces them
        buySkinInfos?.Clear();
        if (skinsForShop == null)
            PlayerData.NextSkinsRefresh = Now.Date.AddDays(1);
        buySkinInfos = new SkinItemInfo();
        var list = skinsForShop ?? Sellable(GameData.GetShuffledLockedSkins());
        PlayerData.SkinsSave = [];
        int count = Math.Min(list.Count, GameData.SHOP_BUY_SKINS_COUNT);
        for (int i = 0; i < count; i++)
        {
            var skin = list[i];
            if (skinsParent == null || buySkinTemplate == null)
                break;
            var viewer = buySkinTemplate(skinsParent);
            viewer.Initialize(skin, Number(skin.Price), "", () =>
            {
                skinBuyPanel?.SetActive(true);
                TryBuySkin(skin);
            });
            buySkinInfos.Add(skin, viewer);
            PlayerData.SkinsSave.Add(new SkinSave(skin.draskerId, skin.skinId));
        }
        RebuildLayout();
        if (IsActiveAndEnabled)
            StartRoutine(RebuildNextFrame());
        // a new set shows even where the row was hidden for want of offers
        ValidateSkins();
        if (IsActiveAndEnabled)
            StartCountdown();
    }

    /// <summary>Three skins to unlock with an advert, drawn anew at every start and not saved.</summary>
    public void RefreshVideoSkins()
    {
        videoSkinInfos?.Clear();
        videoSkinInfos = new SkinItemInfo();
        var list = GameData.GetShuffledLockedSkins();
        int count = Math.Min(list.Count, GameData.SHOP_VIDEO_SKINS_COUNT);
        var label = Localization.Translate["TID_SHOP_OFFER_NEW_SKIN_LABEL"];
        for (int i = 0; i < count; i++)
        {
            var skin = list[i];
            if (videoSkinParent == null || videoSkinTemplate == null)
                break;
            var viewer = videoSkinTemplate(videoSkinParent);
            viewer.Initialize(skin, "", label, () => WatchForSkin(skin));
            videoSkinInfos.Add(skin, viewer);
        }
        RebuildLayout();
    }

    /// <summary>Fills the skin purchase dialog for <paramref name="skin"/>.</summary>
    public void TryBuySkin(Skin skin)
    {
        currentSkin = skin;
        if (preview != null)
        {
            preview.Sprite = Host.Sprites.GetOrNull(skin.Preview);
            var rect = preview.Transform;
            rect.SizeDelta = new Vector2(rect.SizeDelta.X, skin.HeightMultiplier * PREVIEW_HEIGHT);
            rect.Pivot = new Vector2(1 - skin.Pivot, 0);
        }
        if (skinPrice != null)
            skinPrice.Text = Number(skin.Price);
        if (skinName != null)
            skinName.Text = skin.GetName();
        if (skinDrasker != null && GameData.DraskersDictionary.TryGetValue(skin.draskerId, out var drasker) && drasker.Skins.Length > 0)
            skinDrasker.TranslateKey = drasker.Skins[0].Name;
    }

    /// <summary>
    /// The skin dialog's confirm button: the price is taken in gems at once, the skin becomes the player's and the
    /// new-skin card shows it. With too few gems only an alert shows. A skin owned meanwhile is not sold twice.
    /// </summary>
    public void BuySkin()
    {
        var skin = currentSkin;
        if (skin == null)
            return;
        if (SkinItemInfo.IsOwned(skin) || !PlayerData.Draskers.ContainsKey(skin.draskerId))
        {
            // bought or unlocked meanwhile (or never sellable): nothing to charge
            skinBuyPanel?.SetActive(false);
            ValidateSkins();
            return;
        }
        if (skin.Price <= 0)
        {
            Log.Warning($"{nameof(Shop)}: {skin} has no price; it is not sold");
            return;
        }
        if (PlayerData.Gems < skin.Price)
        {
            Alert(NOT_ENOUGH_GEMS);
            return;
        }
        PlayerData.Gems -= skin.Price;
        GrantSkin(skin);
        ValidateSkins();
        skinBuyPanel?.SetActive(false);
    }

    private void WatchForSkin(Skin skin)
    {
        var adverts = Advertisment.Instance;
        if (adverts == null)
        {
            GameManager.Alert(Advertisment.TRY_LATER_ALERT);
            return;
        }
        adverts.TryRewardedAd(() =>
        {
            if (!PlayerData.Draskers.ContainsKey(skin.draskerId))
            {
                Log.Warning($"{nameof(Shop)}: the advert skin {skin} belongs to a drasker that is not owned; nothing is granted");
                return;
            }
            GrantSkin(skin);
            ValidateSkins();
            RebuildLayout();
        });
    }

    /// <summary>Makes the skin the player's and shows it on the boxes' new-drasker card, which lays the rows out again when tapped away.</summary>
    private void GrantSkin(Skin skin)
    {
        var save = PlayerData.Draskers[skin.draskerId];
        while (save.Skins.Count <= skin.skinId)
            save.Skins.Add(false);
        save.Skins[skin.skinId] = true;
        var panel = newDraskerPanelViewer ?? DropPanels.NewDrasker;
        panel?.InitializeSkin(skin, RebuildLayout);
    }

    /// <summary>The saved offers, or null when none were saved; offers that cannot be sold are logged and left out.</summary>
    private void RestoreSkins()
    {
        if (PlayerData.SkinsSave.Count == 0)
        {
            RefreshSkins(null);
            return;
        }
        var skins = new List<Skin>();
        var seen = new HashSet<Skin>(ReferenceEqualityComparer.Instance);
        foreach (var offer in PlayerData.SkinsSave)
        {
            var skin = GameData.DraskersDictionary.TryGetValue(offer.draskerID, out var drasker) && offer.skinID >= 0 && offer.skinID < drasker.Skins.Length
                ? drasker.Skins[offer.skinID] : null;
            string? problem = skin == null ? "names no skin of the catalogue"
                : !PlayerData.Draskers.ContainsKey(offer.draskerID) ? "is a skin of a drasker the player does not own"
                : skin.Price <= 0 ? "has no price"
                : !seen.Add(skin) ? "appears twice"
                : null;
            if (problem == null)
                skins.Add(skin!);
            else
                Log.Warning($"{nameof(Shop)}: the saved offer {offer.draskerID}/{offer.skinID} {problem}; left out");
        }
        KeepRefreshTimeNear();
        RefreshSkins(skins);
    }

    /// <summary>Skins that have a price; a skin without one is logged and not offered for gems.</summary>
    private static List<Skin> Sellable(List<Skin> skins)
    {
        foreach (var skin in skins.Where(s => s.Price <= 0))
            Log.Warning($"{nameof(Shop)}: {skin} has no price; it is not offered");
        return skins.Where(s => s.Price > 0).ToList();
    }

    // a refresh is always set to the next local midnight; one further off (a clock set back, an edited save)
    // would freeze the offers for as long, so it is brought back to the next midnight, offers kept
    private void KeepRefreshTimeNear()
    {
        var next = Now.Date.AddDays(1);
        if (PlayerData.NextSkinsRefresh <= next)
            return;
        Log.Warning($"{nameof(Shop)}: the offers' refresh time {PlayerData.NextSkinsRefresh.ToString("s", CultureInfo.InvariantCulture)} lies beyond the next midnight; moved to {next.ToString("s", CultureInfo.InvariantCulture)}");
        PlayerData.NextSkinsRefresh = next;
    }

    private void StartCountdown()
    {
        StopRoutine(countdown);
        countdown = StartRoutine(Countdown());
    }

    /// <summary>Once a second: the time left on every offer of the day, or a new set once the refresh time has come.</summary>
    private IEnumerator Countdown()
    {
        while (true)
        {
            KeepRefreshTimeNear();
            var now = Now;
            if (PlayerData.NextSkinsRefresh > now)
            {
                var left = PlayerData.NextSkinsRefresh - now;
                if (buySkinInfos != null)
                    foreach (var viewer in buySkinInfos.SkinViewers)
                        viewer.SetTime(left);
            }
            else
            {
                buySkinInfos?.Clear();
                RefreshSkins(null);
                yield break;
            }
            yield return new WaitForSeconds(1);
        }
    }

    private IEnumerator RebuildNextFrame()
    {
        yield return null;
        RebuildLayout();
    }
}
