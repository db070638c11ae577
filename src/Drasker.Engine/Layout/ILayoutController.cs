namespace Drasker.Engine;

/// <summary>Something the frame's layout pass runs: groups place children, fitters size their own object.</summary>
internal interface ILayoutController
{
    /// <summary>Fitters run before groups on the same object, so a group arranges inside its fitted size.</summary>
    int Order { get; }
    void ApplyLayout();
}
