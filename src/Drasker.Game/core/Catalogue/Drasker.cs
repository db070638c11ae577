namespace Drasker.Game;

/// <summary>One playable character of the catalogue. Sprite fields hold sprite names of the atlas.</summary>
public partial class Drasker
{
    public int ID;
    public string Icon = "";
    public string Avatar = "";
    public string Pictogram = "";
    /// <summary>Language key of the description.</summary>
    public string Description = "";
    /// <summary>All skins; entry 0 is the default skin and its name is the drasker's name.</summary>
    public Skin[] Skins = [];
    public Rarity Rarity;
    public Class Class;
    public Ability[] Gadget = [];
    public Ability[] StarPower = [];
    public DraskersStats Stats = new();

    /// <summary>The translated name of skin <paramref name="skinID"/>.</summary>
    public string GetTranslatedName(int skinID) => Localization.Translate[Skins[skinID].Name];

    public override string ToString() => $"Drasker {ID} ({(Skins.Length > 0 ? Skins[0].Name : "")})";
}
