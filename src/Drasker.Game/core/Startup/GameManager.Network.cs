using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

public partial class GameManager
{
    /// <summary>The address the probe fetches (the "ProbeUrl" setting).</summary>
    public string ProbeUrl => Host.Settings.Get("ProbeUrl", DEFAULT_PROBE_URL);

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
            var request = Host.Web.Get(ProbeUrl);
            yield return request;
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
}
