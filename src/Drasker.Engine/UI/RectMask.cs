namespace Drasker.Engine;

/// <summary>Clips the children of its object to its rectangle (drawing and pointer alike). The object's own
/// graphic, if any, is drawn unclipped behind them.</summary>
public sealed class RectMask : Component;
