namespace Drasker.Game;

/// <summary>A plain pair with public fields, built with both.</summary>
public class Pair<K, V>
{
    public K Key;
    public V Value;

    public Pair(K key, V value)
    {
        Key = key;
        Value = value;
    }

    public override string ToString() => $"[{Key}, {Value}]";
}
