namespace Drasker.Game.TrophyRoad;

/// <summary>The trophy road's items in road order, thresholds rising.</summary>
public partial class RoadItems
{
    public List<RoadItem> Items = [];

    public void Add(RoadItem item) => Items.Add(item);

    public void Remove(RoadItem item) => Items.Remove(item);
}
