using System.Text.Json.Serialization;

namespace Drasker.Game;

/// <summary>An int pair the save record can hold; written as an object with "Key" and "Value".</summary>
public class SerializableIntPair : Pair<int, int>
{
    [JsonConstructor]
    public SerializableIntPair() : base(0, 0)
    {
    }

    public SerializableIntPair(int key, int value) : base(key, value)
    {
    }
}
