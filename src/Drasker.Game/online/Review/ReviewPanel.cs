using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Fifteen minutes of play into a launch, a player who has not answered yet is asked for a review. Reviewing
/// or closing ends the asking for good; later only hides it until the next launch.
/// </summary>
public sealed class ReviewPanel : Component
{
    /// <summary>Seconds of (scaled) play before the prompt.</summary>
    public const float DELAY = 900f;

    public GameObject? reviewPanel;
    /// <summary>The store page, from the setting "StorePageUrl".</summary>
    public string storePageUrl = "";

    protected override void Start()
    {
        reviewPanel?.SetActive(false);
        if (PlayerData.Data is { Rate: false })
            StartRoutine(Ask());
    }

    private IEnumerator Ask()
    {
        yield return new WaitForSeconds(DELAY);
        if (PlayerData.Data is { Rate: false })
        {
            reviewPanel?.SetActive(true);
            reviewPanel?.Transform.SetAsLastSibling();
        }
    }

    public void Review()
    {
        if (storePageUrl.Length > 0)
            Host.Urls.Open(storePageUrl);
        else
            Log.Warning($"{nameof(ReviewPanel)}: no store page is set (StorePageUrl)");
        PlayerData.Data.Rate = true;
        reviewPanel?.SetActive(false);
    }

    public void Later() => reviewPanel?.SetActive(false);

    public void Close()
    {
        reviewPanel?.SetActive(false);
        PlayerData.Data.Rate = true;
    }
}
