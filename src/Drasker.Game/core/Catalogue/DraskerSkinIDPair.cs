/*
 * Couples a drasker record with a skin index, as GameData.ContainsValue compares them.
 */
namespace Drasker.Game;

public partial class DraskerSkinIDPair
{
    public Drasker Drasker;
    public int SkinID;

    public DraskerSkinIDPair(Drasker drasker, int skinID)
    {
        Drasker = drasker;
        SkinID = skinID;
    }
}
