using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

public partial class GameManager
{
    /// <summary>The address the probe fetches (the "ProbeUrl" setting).</summary>
    public string ProbeUrl => Host.Settings.Get("ProbeUrl", DEFAULT_PROBE_URL);

    /// <summary>The retry button of the no-internet pop-up and its caption, which reads "checking" while a probe runs.</summary>
    public Button? retryButton;
    public Translator? retryCaption;

    /// <summary>True from the start of a probe's request until its answer.</summary>
    public bool IsProbing { get; private set; }

    private void StartProbe()
    {
        probe?.Stop();
        probe = StartRoutine(Probe());
    }

    /// <summary>
    /// Fetches the probe address once a minute for as long as the manager exists. Any answer counts as
    /// connected, an error status too; only a failure to reach the server counts as offline.
    /// </summary>
    private IEnumerator Probe()
    {
        while (true)
        {
            SetProbing(true);
            var request = Host.Web.Get(ProbeUrl);
            yield return request;
            SetProbing(false);
            GameData.NetworkEnable = request.Result != WebResult.ConnectionError;
            try
            {
                OnNetworkStatusChanged?.Invoke(GameData.NetworkEnable);
            }
            catch (Exception e)
            {
                Log.Error($"A listener of the network state failed: {e}");
            }
            yield return new WaitForSecondsRealtime(PROBE_PERIOD);
        }
    }

    private void SetProbing(bool probing)
    {
        IsProbing = probing;
        if (retryButton != null)
            retryButton.Interactable = !probing;
        if (retryCaption != null)
            retryCaption.TranslateKey = probing ? "TID_CHECKING_NETWORK" : "TID_TRY_AGAIN";
    }
}
