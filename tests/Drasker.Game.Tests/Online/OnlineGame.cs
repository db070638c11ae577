using Drasker.Engine;
using Drasker.Game.Tests.Ui;
using Drasker.Server.Tests;

namespace Drasker.Game.Tests.Online;

/// <summary>The whole game, headless, talking over real HTTP to a web service on a loopback port.</summary>
internal sealed class OnlineGame : IDisposable
{
    public OnlineGame(string serviceUrl, double timeoutSeconds = 5, IReadOnlyDictionary<string, string>? settings = null)
    {
        var values = new Dictionary<string, string> { ["WebServiceUrl"] = serviceUrl };
        foreach (var (key, value) in settings ?? new Dictionary<string, string>()) values[key] = value;
        Web = new HttpWebClient(TimeSpan.FromSeconds(timeoutSeconds));
        Game = new UiGame(settings: values, web: Web);
        GameData.NetworkEnable = true;
    }

    public UiGame Game { get; }
    public HttpWebClient Web { get; }

    public static Task<ServiceUnderTest> StartService() => ServiceUnderTest.StartAsync();

    /// <summary>Types a code into the panel and presses redeem, then runs frames until the answer was handled.</summary>
    public void Redeem(string code)
    {
        OnlineBuilder.OpenRewardCodes();
        Game.Step();
        Game.Get<InputField>("Canvas/RewardCodes/Card/Input").Text = code;
        Game.Click("Canvas/RewardCodes/Card/Redeem");
        Game.Driver.WaitFor(() => { Game.Step(); return !BonusManager.Instance!.IsRedeeming; }, 20, "the code check");
        Game.StepSeconds(1.2);
    }

    public void Relaunch()
    {
        GameManager.Instance!.Save();
        Game.Host.ReloadScene();
        Game.Step(2);
        GameData.NetworkEnable = true;
    }

    public void Dispose()
    {
        Game.Dispose();
        Web.Dispose();
    }
}
