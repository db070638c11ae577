namespace Drasker.Engine;

/// <summary>Overrides the sizes layout groups read for this object (a negative value means "not set"), or takes
/// it out of its parent's layout.</summary>
public sealed class LayoutElement : Component
{
    public bool IgnoreLayout;
    public float MinWidth = -1, MinHeight = -1;
    public float PreferredWidth = -1, PreferredHeight = -1;
    public float FlexibleWidth = -1, FlexibleHeight = -1;
}
