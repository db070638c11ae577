using Drasker.Engine;

namespace Drasker.App.Demo;

/// <summary>The widget showcase (--demo): every widget of the engine on one screen.</summary>
public static class DemoScene
{
    public static void Build(GameHost host)
    {
        host.Scene.Create("Demo");
    }
}
