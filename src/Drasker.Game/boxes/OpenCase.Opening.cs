using Drasker.Engine;

namespace Drasker.Game;

public partial class OpenCase
{
    /// <summary>
    /// The box buttons' paid opening: charges the price through <see cref="PlayerData"/> and opens the box, or
    /// shows the not-enough alert and changes nothing. Refused with an alert, before any charge, while another
    /// box is on screen, when the record cannot be opened or while the box waits out its cooldown (which an
    /// opening from the button starts).
    /// </summary>
    public void Open(Box box)
    {
        if (IsOpening)
        {
            Alert(Localization.Translate[BUSY_KEY]);
            return;
        }
        if (!IsOpenable(box) || MustWait(box))
            return;
        if (!Pay(box.Currency, box.Price))
        {
            Alert(Localization.Translate[box.Currency == Currency.Gem ? NOT_ENOUGH_GEMS_KEY : NOT_ENOUGH_GOLD_KEY]);
            return;
        }
        try
        {
            Open(box, null);
            StartCooldown(box);
        }
        catch (Exception e)
        {
            // never a charge without the box
            Log.Error($"{box} could not be opened; its price is given back: {e}");
            Refund(box.Currency, box.Price);
            Abandon();
            Alert(BROKEN_BOX_ALERT);
        }
    }

    /// <summary>
    /// Opens <paramref name="box"/> without payment (rewards of the road, the pass and the advert box).
    /// <paramref name="action"/> runs when the player closes the result screen; without one the season
    /// background comes back. A reward that arrives while another box is on screen opens as soon as that
    /// one is closed, so it is never lost.
    /// </summary>
    public void Open(Box box, Action? action)
    {
        if (IsOpening)
        {
            deferred.Enqueue((box, action));
            return;
        }
        if (!IsOpenable(box))
        {
            // the caller's flow still ends as it would after a close
            RunGuarded(action, "the close action of a refused box");
            return;
        }

        IsOpening = true;
        mainMenu?.SetActive(false);
        this.box = box;
        var closing = action ?? BoxScreenBackgrounds.Season;
        onBoxClosed = closing + ShowMainMenu;
        resultPanel?.Clear();
        GenerateDropQueue();
        boxPanel?.Initialize(box);
        CountOpening(box);
        History.OpeningJournal.Instance?.Record(box, dropQueue, action != null);
        PlayerData.LevelProgress = PlayerData.LevelProgress + box.GivenXP;
        RegisterNextItem();
    }

    /// <summary>
    /// The advert box: asks the advert service for a rewarded video; when it has been watched, the advert
    /// box opens without payment. Refused while another box is on screen.
    /// </summary>
    public void OpenAdBox()
    {
        if (IsOpening)
        {
            Alert(Localization.Translate[BUSY_KEY]);
            return;
        }
        if (GameData.Boxes.Count <= (int)BoxTypes.Ad)
        {
            Log.Error($"{nameof(OpenAdBox)}: the catalogue has {GameData.Boxes.Count} boxes, the advert box is missing");
            Alert(BROKEN_BOX_ALERT);
            return;
        }
        var service = Advertisment.Instance;
        if (service == null)
        {
            Log.Error($"{nameof(OpenAdBox)}: there is no {nameof(Advertisment)} in the scene");
            Alert(BROKEN_BOX_ALERT);
            return;
        }
        var box = GameData.Boxes[(int)BoxTypes.Ad];
        if (MustWait(box))
            return;
        // the wait starts when the advert has paid, so an advert that fails costs nothing
        service.TryRewardedAd(() =>
        {
            StartCooldown(box);
            Open(box, null);
        });
    }

    /// <summary>Takes <paramref name="price"/> from the counter of <paramref name="currency"/>; false (and nothing taken) when it is short or the currency is unknown.</summary>
    public static bool Pay(Currency currency, int price)
    {
        switch (currency)
        {
            case Currency.Gem:
                if (PlayerData.Gems - price < 0)
                    return false;
                PlayerData.Gems = PlayerData.Gems - price;
                return true;
            case Currency.Coin:
                if (PlayerData.Coins - price < 0)
                    return false;
                PlayerData.Coins = PlayerData.Coins - price;
                return true;
            default:
                Log.Warning($"{nameof(Pay)}: unknown {nameof(Currency)} {(int)currency}");
                return false;
        }
    }

    private static void Refund(Currency currency, int price)
    {
        if (currency == Currency.Gem)
            PlayerData.Gems = PlayerData.Gems + price;
        else
            PlayerData.Coins = PlayerData.Coins + price;
    }

    /// <summary>Leaves an opening that failed half-way: nothing of it stays on screen.</summary>
    private void Abandon()
    {
        IsOpening = false;
        onBoxClosed = null;
        dropQueue.Clear();
        UnregisterNextItem();
        boxPanel?.GameObject.SetActive(false);
        ShowMainMenu();
    }

    private static bool IsOpenable(Box? box)
    {
        if (box == null)
        {
            Log.Error($"{nameof(Open)}: no box given");
            Alert(BROKEN_BOX_ALERT);
            return false;
        }
        if (box.GetProblem() is { } problem)
        {
            Log.Error($"{box} cannot be opened: {problem}");
            Alert(BROKEN_BOX_ALERT);
            return false;
        }
        return true;
    }

    /// <summary>Counts the opening in the statistics entry of the box's catalogue position.</summary>
    private static void CountOpening(Box box)
    {
        int index = IndexOf(box);
        var stats = PlayerData.Data?.Stats;
        if (index < 0 || stats == null)
        {
            Log.Warning($"{box} is not in the catalogue's box list; its opening is not counted");
            return;
        }
        // an old or hand-made save may carry a shorter list
        while (stats.Count <= index)
            stats.Add(0);
        stats[index]++;
    }

    private void ShowMainMenu() => mainMenu?.SetActive(true);

    private static void RunGuarded(Action? action, string what)
    {
        if (action == null)
            return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error($"{nameof(OpenCase)}: {what} failed: {e}");
        }
    }
}
