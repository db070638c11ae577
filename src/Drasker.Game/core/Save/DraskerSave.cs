using Drasker.Engine;
using System.Text.Json.Serialization;
using Int = Drasker.Game.SecuredTypes.Int;

namespace Drasker.Game;

/// <summary>
/// The player's progress with one owned drasker. Only the ten plain fields reach the file; the
/// protected numbers are copied to and from them around serialization.
/// </summary>
public class DraskerSave : IJsonOnSerializing, IJsonOnDeserialized
{
    [JsonInclude]
    private int _points;
    [JsonInclude]
    private int _id;
    [JsonInclude]
    private int _level;
    [JsonInclude]
    private int _trophies;
    public List<bool> StarPower = [];
    public List<bool> Gadget = [];
    public List<bool> Skins = [];
    public int StarPowerID;
    public int GadgetID;
    public int SkinPointer;

    private Int trophies;
    [JsonIgnore]
    public Int Points;
    [JsonIgnore]
    public Int ID;
    [JsonIgnore]
    public Int Level;

    [JsonConstructor]
    public DraskerSave()
    {
    }

    /// <summary>A freshly owned drasker: level 1, only its default skin.</summary>
    public DraskerSave(int id)
    {
        ID = id;
        var drasker = GameData.DraskersDictionary[id];
        StarPower = Enumerable.Repeat(false, drasker.StarPower.Length).ToList();
        Gadget = Enumerable.Repeat(false, drasker.Gadget.Length).ToList();
        Skins = Enumerable.Repeat(false, drasker.Skins.Length).ToList();
        Skins[0] = true;
        SkinPointer = 0;
        Level = 1;
        Points = 0;
        trophies = 0;
        StarPowerID = 0;
        GadgetID = 0;
    }

    /// <summary>
    /// The drasker's trophies. Setting moves the player's trophy total by the change and raises
    /// <see cref="PlayerData.OnRankTrophiesChanged"/>; a negative value is stored as 0.
    /// </summary>
    [JsonIgnore]
    public int Trophies
    {
        get => trophies;
        set
        {
            int old = trophies;
            if (value < 0)
            {
                Log.Info("Int Trophies Was tried to be assigned to a negative value");
                value = 0;
            }
            trophies = value;
            PlayerData.Trophies = PlayerData.Trophies + (value - old);
            PlayerData.InvokeOnRankTrophiesChanged();
        }
    }

    void IJsonOnSerializing.OnSerializing()
    {
        _points = Points;
        _id = ID;
        _level = Level;
        _trophies = trophies;
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        Points = _points;
        ID = _id;
        Level = _level;
        Trophies = _trophies;
    }
}
