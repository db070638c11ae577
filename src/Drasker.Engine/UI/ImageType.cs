/*
 * Selects how Image draws; Sliced without a border draws as Simple.
 */
namespace Drasker.Engine;

public enum ImageType { Simple, Sliced, Filled }
