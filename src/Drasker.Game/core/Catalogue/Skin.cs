using System.Text.Json.Serialization;

namespace Drasker.Game;

/// <summary>One skin of a drasker. Sprite fields hold sprite names of the atlas.</summary>
public partial class Skin
{
    /// <summary>Language key of the skin's name; for skin 0 it is the drasker's own name.</summary>
    public string Name = "";
    public string Preview = "";
    /// <summary>Kept for the record format; nothing reads it.</summary>
    public string PreviewModel = "";
    public int Price;
    public float Pivot;
    public float HeightMultiplier = 1f;

    [JsonIgnore]
    public int draskerId;
    [JsonIgnore]
    public int skinId;

    public string GetName() => Localization.Translate[Name];

    public void SetID(int draskerId, int skinId)
    {
        this.draskerId = draskerId;
        this.skinId = skinId;
    }

    public override string ToString() => $"{Name} ({draskerId}/{skinId})";
}
