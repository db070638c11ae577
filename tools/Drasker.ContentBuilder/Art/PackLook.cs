using SkiaSharp;

namespace Drasker.ContentBuilder.Art;

/// <summary>How a currency pack piles its pieces: pieces per tier, the container of the middle and big tiers,
/// the handful of the smallest tier, and the heap's rows (where each ends, its width and height as shares of the
/// picture, the piece size before the per-tier shrink).</summary>
internal sealed record PackLook(
    int Seed, int[] Counts, SKColor Chest, SKColor Pouch,
    (float X, float Y)[] Handful, float HandfulSize,
    int[] RowEnds, float RowWidth, float RowY, float PieceSize);
