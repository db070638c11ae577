/*
 * Selects, per axis, which size ContentSizeFitter writes, if any.
 */
namespace Drasker.Engine;

public enum FitMode { Unconstrained, MinSize, PreferredSize }
