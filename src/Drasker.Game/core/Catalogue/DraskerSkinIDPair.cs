namespace Drasker.Game;

public class DraskerSkinIDPair
{
    public Drasker Drasker;
    public int SkinID;

    public DraskerSkinIDPair(Drasker drasker, int skinID)
    {
        Drasker = drasker;
        SkinID = skinID;
    }
}
