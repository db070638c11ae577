/*
 * Four axis-aligned directions, each named from start edge to end.
 */
namespace Drasker.Engine;

public enum SliderDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
