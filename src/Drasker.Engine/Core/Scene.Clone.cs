/*
 * Copies an object tree in three passes that share one map from each template object to its copy.
 * CloneTree creates the objects and fills the map, Remap then redirects the copied components'
 * fields through it, and WakeClone wakes the result. Remapping has to wait for the whole tree,
 * because a field may refer to an object that is copied later. Waking comes last, so wake code
 * sees the remapped references.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Drasker.Engine;

public sealed partial class Scene
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    /// <summary>
    /// Clones a template object with its subtree and components. Fields that refer to objects or components inside
    /// the template are pointed at their copies (also inside lists and arrays, and delegate targets); references
    /// to things outside it stay. The clone wakes at once, like a freshly loaded object.
    /// </summary>
    public GameObject Instantiate(GameObject template, GameObject? parent = null)
    {
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var clone = CloneTree(template, parent, map);
        foreach (var (original, copy) in map)
            if (original is Component) Remap((Component)copy, map);
        WakeClone(clone);
        return clone;
    }

    public T Instantiate<T>(T template, GameObject? parent = null) where T : Component
    {
        var go = Instantiate(template.GameObject, parent);
        var index = IndexOf(template.GameObject.Components, template);
        return (T)go.Components[index];
    }

    private static int IndexOf(IReadOnlyList<Component> list, Component c)
    {
        for (int i = 0; i < list.Count; i++) if (ReferenceEquals(list[i], c)) return i;
        return -1;
    }

    private GameObject CloneTree(GameObject source, GameObject? parent, Dictionary<object, object> map)
    {
        var go = Create(source.Name, parent);
        go.Tag = source.Tag;
        go.Transform.CopyFrom(source.Transform);
        map[source] = go;
        map[source.Transform] = go.Transform;
        foreach (var c in source.Components)
        {
            if (c.IsDestroyed) continue;
            var copy = c.CloneShallow();
            go.AttachComponent(copy);
            map[c] = copy;
        }
        // Set before the children are created: their constructor takes ActiveInHierarchy from the
        // parent as it is then.
        go.SetActive(source.ActiveSelf);
        foreach (var child in source.Children)
            if (!child.IsDestroyed) CloneTree(child, go, map);
        return go;
    }

    private void WakeClone(GameObject root)
    {
        var mine = new List<Component>();
        Gather(root, mine);
        // Taken off _pendingWake so that WakePending doesn't wake them a second time. All are
        // marked woken before the first Wake runs, so IsWoken already holds for the whole clone by
        // then.
        foreach (var c in mine) { _pendingWake.Remove(c); _woken.Add(c); }
        foreach (var c in mine) c.Wake();
    }

    private static void Gather(GameObject go, List<Component> into)
    {
        into.AddRange(go.Components);
        foreach (var child in go.Children) Gather(child, into);
    }

    private static void Remap(Component copy, Dictionary<object, object> map)
    {
        foreach (var f in Fields(copy.GetType()))
        {
            var value = f.GetValue(copy);
            if (value == null) continue;
            var mapped = MapValue(value, map);
            // Arrays and lists of scene references come back as new instances, so they are written
            // even when no element was remapped.
            if (!ReferenceEquals(mapped, value)) f.SetValue(copy, mapped);
        }
    }

    private static object? MapValue(object value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case GameObject or Component or RectTransform:
                return map.TryGetValue(value, out var m) ? m : value;
            case Delegate d:
                return MapDelegate(d, map);
            case ICloneableEvent e:
                return e.CloneWith(d => MapDelegate(d, map));
            case Array array when IsRefElement(array.GetType().GetElementType()!):
            {
                var copy = (Array)array.Clone();
                for (int i = 0; i < copy.Length; i++)
                    if (copy.GetValue(i) is { } e) copy.SetValue(MapValue(e, map), i);
                return copy;
            }
            case IList list when value.GetType().IsGenericType && IsRefElement(value.GetType().GetGenericArguments()[0]):
            {
                var copy = (IList)Activator.CreateInstance(value.GetType())!;
                // Null entries are kept, so an index means the same in both lists.
                foreach (var e in list) copy.Add(e == null ? null : MapValue(e, map));
                return copy;
            }
            // Strings, lists of plain values and the like come back unchanged, so Remap leaves the
            // field as it is.
            default:
                return value;
        }
    }

    private static bool IsRefElement(Type t) =>
        typeof(GameObject).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || t == typeof(RectTransform);

    /// <summary>
    /// Rebuilds the invocation list in its order. With handler A on a mapped component and B a
    /// static method, A is bound to the copy and B is kept.
    /// </summary>
    private static Delegate? MapDelegate(Delegate d, Dictionary<object, object> map)
    {
        Delegate? result = null;
        foreach (var part in d.GetInvocationList())
        {
            var target = part.Target;
            var mapped = target != null && map.TryGetValue(target, out var t)
                ? Delegate.CreateDelegate(part.GetType(), t, part.Method)
                : part;
            result = Delegate.Combine(result, mapped);
        }
        return result;
    }

    /// <summary>
    /// Walks the base types one by one, since GetFields on a derived type leaves out the private
    /// fields of its bases. The walk stops before Component, whose own fields are not remapped.
    /// Non-generic value types such as int are dropped, as MapValue would return them unchanged.
    /// </summary>
    private static FieldInfo[] Fields(Type type) => FieldCache.GetOrAdd(type, t =>
    {
        var list = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(Component); cur = cur.BaseType)
            list.AddRange(cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => !f.FieldType.IsValueType || f.FieldType.IsGenericType));
        return list.ToArray();
    });
}
