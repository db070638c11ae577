namespace Drasker.Game;

/// <summary>One link reward: opening <see cref="Link"/> the first time pays <see cref="Value"/> of <see cref="Currency"/>.</summary>
public class App
{
    public int Value;
    public Currency Currency;
    public string Link = "";
}

/// <summary>The service's list of link rewards.</summary>
public class AppsHolder
{
    public List<App> Apps = [];
}
