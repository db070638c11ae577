using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the shop screen.</summary>
public static class ShopBuilder
{
    public static void Build(GameUi ui)
    {
    }
}
