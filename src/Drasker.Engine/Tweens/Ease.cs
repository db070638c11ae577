namespace Drasker.Engine;

/// <summary>Easing curves. <see cref="Default"/> is the library default, an out-quad.</summary>
public enum Ease { Default, Linear, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InSine, OutSine, InOutSine, InBack, OutBack }
