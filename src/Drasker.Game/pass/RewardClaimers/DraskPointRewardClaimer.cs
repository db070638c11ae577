using Drasker.Engine;
using Drasker.Game.TrophyRoad;

namespace Drasker.Game.DraskPass.RewardClaimers;

/// <summary>
/// The drasker chooser for a points reward: every owned drasker that can still take points gets a card, and
/// all the points go to the one picked. With none able to take points the shared coin offer pays 2 coins per
/// point. The tier counts when the player has picked (or accepted the coins); backing out leaves it ready.
/// </summary>
public sealed class DraskPointRewardClaimer : DraskPassRewardClaimerBase
{
    public Label? pointsCount;
    public GameObject? parent;
    /// <summary>Makes one drasker card under the given container.</summary>
    public Func<GameObject, DraskerViewer>? draskerTemplate;
    public PointPanelViewer? pointPanelViewer;
    public AlternativePointReward? alternativePointReward;
    public int givenPoints;
    public List<DraskerViewer> draskerViewers = [];
    public Action? action;
    /// <summary>Lays the cards out once they are made.</summary>
    public Action<IReadOnlyList<DraskerViewer>>? relayout;

    public override void Initialize(Pair<int, int> value, Action? action)
    {
        this.action = action;
        int points = value.Key;
        var pointable = GameData.GetPowerPointableDraskers();
        if (pointable.Count == 0)
        {
            OfferCoins(points, action);
            return;
        }
        GameData.SetPanelsState(new ObjectState(GameObject, true), new ObjectState(Manager?.DraskPassPanelSubPanel, false));
        draskerViewers = [];
        givenPoints = points;
        if (pointsCount != null)
            pointsCount.Text = "+" + points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (parent != null)
        {
            foreach (var child in parent.Children.ToArray())
                child.Scene.Destroy(child);
        }
        if (parent == null || draskerTemplate == null)
            return;
        var sprites = Host.Sprites;
        foreach (var drasker in pointable)
        {
            var viewer = draskerTemplate(parent);
            viewer.GameObject.Name = "Drasker" + drasker.ID;
            draskerViewers.Add(viewer);
            var background = drasker.Rarity == Rarity.Chromatic ? sprites.GetOrNull(GameData.Config.Chromatic) : null;
            int id = drasker.ID;
            viewer.Initialize(drasker, background, () => GetReward(new Pair<int, int>(id, points)));
        }
        relayout?.Invoke(draskerViewers);
    }

    private void OfferCoins(int points, Action? action)
    {
        var offer = alternativePointReward ?? AlternativePointReward.Instance;
        if (offer != null)
        {
            offer.Initialize(points, true, action);
            return;
        }
        // without the shared offer in the scene the coins are paid at once, so the reward is never lost
        Log.Warning($"{nameof(DraskPointRewardClaimer)}: no {nameof(AlternativePointReward)} in the scene; {points} points are paid as coins at once");
        Manager?.CoinClaimer?.Initialize(new Pair<int, int>(AlternativePointReward.COINS_PER_POINT * points, 0), action);
    }

    /// <summary>The pick: all the points go to drasker <c>value.Key</c>; then the tier counts.</summary>
    public void GetReward(Pair<int, int> value)
    {
        if (!GameObject.ActiveSelf)
            return;
        GameObject.SetActive(false);
        if (!GameData.DraskersDictionary.TryGetValue(value.Key, out var drasker))
        {
            Log.Error($"{nameof(GetReward)}: no drasker {value.Key}");
            return;
        }
        (pointPanelViewer ?? DropPanels.Point)?.InitializeSeparately(new DraskerPointPair(drasker, value.Value), CloseAfterGettingReward);
        var completed = action;
        action = null;
        completed?.Invoke();
    }

    public void CloseAfterGettingReward()
    {
        DefaultBackground();
        Manager?.DraskPassPanelSubPanel?.SetActive(true);
        Manager?.ComeBack();
    }

    /// <summary>Backs out of the chooser: nothing is paid and the tier stays ready.</summary>
    public void Cancel()
    {
        action = null;
        GameObject.SetActive(false);
        Manager?.DraskPassPanelSubPanel?.SetActive(true);
    }
}
