namespace Drasker.Engine;

/// <summary>An event whose handlers are copied into clones, with delegate targets remapped by the scene.</summary>
internal interface ICloneableEvent
{
    object CloneWith(Func<Delegate, Delegate?> map);
}
