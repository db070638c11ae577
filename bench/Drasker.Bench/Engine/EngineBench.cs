namespace Drasker.Bench.Engine;

/// <summary>Engine frame costs, headless.</summary>
public static class EngineBench
{
    public static void Run(string[] args) => FrameBench.Run(args);
}
