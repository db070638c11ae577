using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the pass screen, the main screen's token slider and badge.</summary>
public static class DraskPassBuilder
{
    public static void Build(GameUi ui)
    {
    }
}
