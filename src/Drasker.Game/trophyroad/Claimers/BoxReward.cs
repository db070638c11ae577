using Drasker.Engine;

namespace Drasker.Game.TrophyRoad;

/// <summary>Opens a road item's box; its drops are credited by the opening.</summary>
public class BoxReward : RoadClaimer
{
    public OpenCase? openCase;

    public override void Initialize(int value)
    {
        LeaveRoad(null);
        GetReward(value);
    }

    public override void GetReward(int index)
    {
        var open = openCase ??= OpenCase.Instance;
        CountClaim();
        if (open == null)
        {
            Log.Error($"{nameof(BoxReward)}: no box opening in the scene; the box {index} could not be shown");
            Close();
            return;
        }
        open.Open(GameData.Boxes[index], Close);
    }

    private void Close()
    {
        ComeBack();
        BackgroundController.Instance?.SetDefault();
        // the opening shows the main menu again once its close action has run; the road stays on top alone
        Utilities.Instance?.LateInvoke(() =>
        {
            if (Navigator.Instance is { Current: ScreenNames.TROPHY_ROAD } navigator && manager.trophyPanel.ActiveSelf)
                navigator.MainPanel.SetActive(false);
        }, 0);
    }
}
