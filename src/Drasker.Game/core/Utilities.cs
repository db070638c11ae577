using System.Collections;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Small helpers shared by every screen. One per scene, reached through <see cref="Instance"/>.</summary>
public partial class Utilities : Component
{
    public static Utilities? Instance;

    protected override void OnEnable()
    {
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="delay"/> seconds of game time, on the main thread.</summary>
    public Routine LateInvoke(Action? action, float delay) => StartRoutine(Delayed(action, delay));

    private static IEnumerator Delayed(Action? action, float delay)
    {
        yield return new WaitForSeconds(delay);
        action?.Invoke();
    }

    /// <summary>Destroys every child that exists now; they go at the end of the frame.</summary>
    public void DestroyChildren(RectTransform transform)
    {
        foreach (var child in transform.GameObject.Children.ToArray())
            child.Scene.Destroy(child);
    }

    public void DestroyItem(GameObject item) => item.Scene.Destroy(item);

    /// <summary>The number of true entries.</summary>
    public static int UnlockedAbilities(List<bool> flags)
    {
        int count = 0;
        for (int i = 0; i < flags.Count; i++)
        {
            if (flags[i])
                count++;
        }
        return count;
    }

    /// <summary>The number of true entries.</summary>
    public static int UnlockedAbilities(IEnumerable<bool> flags)
    {
        int count = 0;
        foreach (var flag in flags)
        {
            if (flag)
                count++;
        }
        return count;
    }

    /// <summary>XORs <paramref name="bytes"/> in place with the UTF-8 bytes of <paramref name="key"/>, cyclically; the same call undoes it.</summary>
    public static void EncryptDecryptBytes(byte[] bytes, string key)
    {
        var keyBytes = System.Text.Encoding.UTF8.GetBytes(key);
        if (keyBytes.Length == 0)
            throw new ArgumentException($"{nameof(key)} is empty", nameof(key));
        for (int i = 0; i < bytes.Length; i++)
            bytes[i] ^= keyBytes[i % keyBytes.Length];
    }
}
