/*
 * Sets the parent link and cached active flag directly, notifying no component.
 */
namespace Drasker.Engine;

public sealed partial class GameObject
{
    internal void SetParentField(GameObject parent) => Parent = parent;

    internal void RefreshActiveAfterCreate() => ActiveInHierarchy = _activeSelf && (Parent?.ActiveInHierarchy ?? true);
}
