using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>
/// Gives a road item's power points to one drasker the player picks from a chooser that covers the road; when
/// no drasker can take points, hands over to the coin offer. The claim counts when the points are given.
/// </summary>
public class DraskPointReward : RoadClaimer
{
    public Label pointsCount = null!;
    public GameObject parent = null!;
    public Func<GameObject, DraskerViewer> draskerTemplate = null!;
    public PointPanelViewer? pointPanelViewer;
    public AlternativePointReward? alternativePointReward;
    public int givenPoints;
    public List<DraskerViewer> draskerViewers = [];
    /// <summary>Places the cards after they were made; set by the builder.</summary>
    public Action? layout;

    public override void Initialize(int value)
    {
        var pointable = GameData.GetPowerPointableDraskers();
        if (pointable.Count == 0)
        {
            var offer = alternativePointReward ??= AlternativePointReward.Instance;
            if (offer != null)
                offer.Initialize(value, false, null);
            else
                Log.Error($"{nameof(DraskPointReward)}: no coin offer in the scene; {value} points wait to be collected");
            return;
        }
        GameData.SetPanelsState(new ObjectState(GameObject, true), new ObjectState(manager.road, false));
        if (manager.RoadImageRaycaster != null)
            manager.RoadImageRaycaster.RaycastTarget = false;
        givenPoints = value;
        pointsCount.Text = "+" + value.ToString(CultureInfo.InvariantCulture);
        foreach (var viewer in draskerViewers)
            viewer.GameObject.Scene.Destroy(viewer.GameObject);
        draskerViewers.Clear();
        var chromatic = Host.Sprites.GetOrNull(GameData.Config.Chromatic);
        foreach (var drasker in pointable)
        {
            var viewer = draskerTemplate(parent);
            viewer.GameObject.Name = "Drasker" + drasker.ID;
            int id = drasker.ID;
            viewer.Initialize(drasker, drasker.Rarity == Rarity.Chromatic ? chromatic : null, () => GetReward(id));
            draskerViewers.Add(viewer);
        }
        layout?.Invoke();
    }

    /// <summary>Gives the points to drasker <paramref name="index"/> (its identifier) and counts the claim.</summary>
    public override void GetReward(int index)
    {
        if (!GameObject.ActiveSelf || !GameData.DraskersDictionary.TryGetValue(index, out var drasker))
            return;
        GameObject.SetActive(false);
        var panel = pointPanelViewer ??= DropPanels.Point;
        LeaveRoad(panel?.Button);
        if (panel == null && PlayerData.Draskers.TryGetValue(index, out var save))
            save.Points = save.Points + givenPoints;
        CountClaim();
        if (panel != null)
            panel.InitializeSeparately(new DraskerPointPair(drasker, givenPoints), CloseAfterGettingReward);
        else
            CloseAfterGettingReward();
    }

    /// <summary>Back to the road after the points were shown.</summary>
    public void CloseAfterGettingReward()
    {
        manager.road.SetActive(true);
        if (manager.RoadImageRaycaster != null)
            manager.RoadImageRaycaster.RaycastTarget = true;
        ComeBack();
    }

    /// <summary>Leaves the chooser without giving the points; the item stays to be collected.</summary>
    public void Cancel()
    {
        if (!GameObject.ActiveSelf)
            return;
        GameObject.SetActive(false);
        manager.road.SetActive(true);
        if (manager.RoadImageRaycaster != null)
            manager.RoadImageRaycaster.RaycastTarget = true;
        manager.OpenPanel();
    }
}
