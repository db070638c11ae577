/*
 * Puts an "Adverts" holder on the canvas that carries both the house SDK and the advert service,
 * and makes a full-screen panel for each. Build creates the SDK first and hands it to the service,
 * whose Awake wraps it in a network. Both panels start inactive: the SDK turns its own on in Show,
 * and the service shows the loading panel while it waits for a rewarded video.
 */
using System.Numerics;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the advert service with the house advert network and their two full-screen panels.</summary>
public static class AdvertsBuilder
{
    public static Advertisment Build(GameObject canvas)
    {
        var holder = BoxLook.Stretched(canvas, "Adverts");
        var sdk = BuildHouseAdverts(holder);
        var service = holder.AddComponent<Advertisment>();
        // Has to be set by the time the service's Awake runs, which logs an error and leaves
        // adverts off when it is null.
        service.sdk = sdk;
        service.rewardLoadingPanel = BuildLoadingPanel(holder);
        Advertisment.Instance = service;
        return service;
    }

    private static HouseAdvertSdk BuildHouseAdverts(GameObject holder)
    {
        var sdk = holder.AddComponent<HouseAdvertSdk>();
        var backdrop = BoxLook.Fill(holder, "HouseAdvert", Color.Black, catchesPointer: true);
        var panel = backdrop.GameObject;
        var picture = BoxLook.Image(panel, "Picture", null, Vector2.Zero);
        picture.Transform.Stretch();
        picture.PreserveAspect = true;

        var badge = BoxLook.Image(panel, "Countdown", "ui/round", new Vector2(110, 110), new Vector2(-200, -40), new Vector2(1, 1));
        badge.Transform.Pivot = new Vector2(1, 1);
        badge.Color = new Color(0, 0, 0, 170);
        var count = BoxLook.Label(badge.GameObject, "Seconds", "", 58, new Vector2(100, 100));
        var check = BoxLook.Image(badge.GameObject, "Done", "ui/check", new Vector2(70, 70));
        check.Color = Color.Green;

        var close = BoxLook.Image(panel, "Close", "ui/close", new Vector2(110, 110), new Vector2(-40, -40), new Vector2(1, 1));
        // The pivot in the same corner makes the offset count from the button's own corner.
        close.Transform.Pivot = new Vector2(1, 1);
        close.RaycastTarget = true;
        var button = close.GameObject.AddComponent<Button>();
        close.GameObject.AddComponent<AudioOnClickAction>().Audio = OnClickAudio.back;

        sdk.panel = panel;
        sdk.picture = picture;
        sdk.countdown = count;
        sdk.finishedMark = check;
        sdk.closeButton = button;
        panel.SetActive(false);
        return sdk;
    }

    private static GameObject BuildLoadingPanel(GameObject holder)
    {
        var dim = BoxLook.Fill(holder, "RewardLoading", new Color(5, 10, 30, 220), catchesPointer: true);
        var go = dim.GameObject;
        var spinner = BoxLook.Image(go, "Spinner", "ui/advert", new Vector2(180, 180), new Vector2(0, 60));
        spinner.GameObject.AddComponent<Pulse>().scaleAmount = 0.12f;
        var label = BoxLook.Label(go, "Text", "", 56, new Vector2(900, 90), new Vector2(0, -100));
        // The label starts empty because LoadingCaption writes its text at each activation, in the
        // language of that moment; a caption still null then is skipped.
        go.AddComponent<LoadingCaption>().caption = label;
        go.SetActive(false);
        return go;
    }
}
