namespace Drasker.Game;

/// <summary>One skin offer of the shop: a drasker and the index of one of its skins.</summary>
public class SkinSave
{
    public int draskerID;
    public int skinID;

    public SkinSave()
    {
    }

    public SkinSave(int draskerID, int skinID)
    {
        this.draskerID = draskerID;
        this.skinID = skinID;
    }
}
