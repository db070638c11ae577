/*
 * Turns a PNG held in memory into RGBA pixels in a single pass over its rows. ReadChunks walks the
 * chunk list, has Header check the size and format, and joins the compressed pieces. Decode then
 * allocates the output and Inflate fills it row by row: it reads a filter byte and the row's
 * bytes, lets Unfilter rebuild them from the row above, and calls Widen when the source has fewer
 * than four channels. Rows must be handled top to bottom, since each may depend on the finished
 * one before it. No static state is written, so concurrent calls do not meet.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Numerics;

namespace Drasker.Engine;

/// <summary>
/// Decodes the PNGs the content builder writes (8 bits a channel, grey, grey + alpha, RGB or RGBA, not
/// interlaced) to RGBA with .NET's own zlib, so any number of threads can decode at once: raylib's image loader
/// shares static text buffers between calls and is not safe off the main thread. Other PNG kinds throw
/// <see cref="NotSupportedException"/>, so a caller can hand them to a general decoder; damaged data throws
/// <see cref="InvalidDataException"/>.
/// </summary>
public static class PngDecoder
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Pages are at most 2048 pixels a side; this leaves room and keeps sizes far from overflow.</summary>
    public const int MAX_SIDE = 16384;

    /// <summary>Decodes into native memory: dispose the image once its pixels are uploaded.</summary>
    public static DecodedImage Decode(byte[] png)
    {
        ArgumentNullException.ThrowIfNull(png);
        // Runs before the allocation, so a bad header or broken chunk list throws with no native
        // memory to free.
        var (width, height, channels, compressed) = ReadChunks(png);
        var image = DecodedImage.Allocate(width, height);
        try
        {
            Inflate(image.Pixels, compressed, width, height, channels);
        }
        catch
        {
            // The caller receives no image when inflating throws, so the native pixels have to be
            // released here.
            image.Dispose();
            throw;
        }
        return image;
    }

    /// <summary>
    /// Expects the sizes Header accepted. At 16384×16384 the last byte offset stays below
    /// 1,073,741,824, so the int arithmetic on rows holds.
    /// </summary>
    private static void Inflate(Span<byte> rgba, byte[] compressed, int width, int height, int channels)
    {
        using var z = new ZLibStream(new MemoryStream(compressed, writable: false), CompressionMode.Decompress);
        // Counts pixel bytes only, without the filter byte that precedes each row: 100 RGB pixels
        // give a stride of 300, but take 301 bytes of the stream.
        int stride = width * channels;
        // four channels unfilter in place in the output; fewer go through two scratch rows and are widened
        var rows = channels == 4 ? null : new byte[2 * stride];
        Span<byte> filter = stackalloc byte[1];
        try
        {
            for (int y = 0; y < height; y++)
            {
                z.ReadExactly(filter);
                Span<byte> row, previous;
                if (rows == null)
                {
                    row = rgba.Slice(y * stride, stride);
                    // The row above has already been unfiltered in the output, which is the form
                    // the filters need.
                    previous = y == 0 ? default : rgba.Slice((y - 1) * stride, stride);
                }
                else
                {
                    // The two halves alternate by the parity of y: row 5 is read into the second
                    // half while row 4, still in its source channels, stays intact in the first.
                    row = rows.AsSpan((y & 1) * stride, stride);
                    previous = y == 0 ? default : rows.AsSpan(((y - 1) & 1) * stride, stride);
                }
                z.ReadExactly(row);
                // Must come before Widen, because filters work on source channels and not on RGBA.
                Unfilter(filter[0], row, previous, channels, y);
                if (rows != null)
                    Widen(row, rgba.Slice(y * width * 4, width * 4), channels);
            }
        }
        catch (EndOfStreamException)
        {
            throw new InvalidDataException($"PNG {width}×{height}: the picture data ends before its last row");
        }
    }

    private static (int Width, int Height, int Channels, byte[] Compressed) ReadChunks(byte[] png)
    {
        var data = png.AsSpan();
        if (data.Length < Signature.Length || !data[..Signature.Length].SequenceEqual(Signature))
            throw new InvalidDataException($"{png.Length} bytes are not a PNG (the signature is wrong)");
        int width = 0, height = 0, channels = 0, compressedLength = 0;
        var parts = new List<(int Offset, int Length)>();
        bool ended = false;
        for (int pos = Signature.Length; !ended;)
        {
            // Each chunk has 12 bytes around its body: length, type and a trailing checksum, four
            // each. This also keeps the subtraction in the next check from going negative.
            if (pos + 12 > data.Length)
                throw new InvalidDataException("PNG: cut short before its end chunk");
            int length = BinaryPrimitives.ReadInt32BigEndian(data[pos..]);
            // Compares by subtraction because adding 12 to a length near the int limit would
            // overflow and pass.
            if (length < 0 || length > data.Length - pos - 12)
                throw new InvalidDataException("PNG: a chunk runs past the end of the file");
            var type = data.Slice(pos + 4, 4);
            var body = data.Slice(pos + 8, length);
            if (type.SequenceEqual("IHDR"u8))
                (width, height, channels) = Header(body);
            else if (type.SequenceEqual("IDAT"u8))
            {
                // Header rejects a width of zero, so zero here means that no header has been read.
                if (width == 0)
                    throw new InvalidDataException("PNG: picture data before the header");
                // Only the position is noted; the bytes are copied once the total length is known.
                parts.Add((pos + 8, length));
                compressedLength = checked(compressedLength + length);
            }
            else if (type.SequenceEqual("PLTE"u8))
                throw new NotSupportedException("PNG with a palette");
            else if (type.SequenceEqual("IEND"u8))
                ended = true;
            // Chunk types not handled above are skipped by this step as well.
            pos += 12 + length;
        }
        if (width == 0)
            throw new InvalidDataException("PNG: no header");
        if (parts.Count == 0)
            throw new InvalidDataException("PNG: no picture data");
        // The pieces form one zlib stream that may be cut at any byte, so they are joined before
        // inflating. The copies fill the array exactly, so it needs no clearing.
        var compressed = GC.AllocateUninitializedArray<byte>(compressedLength);
        int at = 0;
        foreach (var (offset, length) in parts)
        {
            png.AsSpan(offset, length).CopyTo(compressed.AsSpan(at));
            at += length;
        }
        return (width, height, channels, compressed);
    }

    private static (int Width, int Height, int Channels) Header(ReadOnlySpan<byte> body)
    {
        if (body.Length != 13)
            throw new InvalidDataException("PNG: the header is not 13 bytes");
        int width = BinaryPrimitives.ReadInt32BigEndian(body);
        int height = BinaryPrimitives.ReadInt32BigEndian(body[4..]);
        // Reading as signed turns sizes of 2^31 and above negative, so they are refused here too.
        if (width <= 0 || height <= 0 || width > MAX_SIDE || height > MAX_SIDE)
            throw new InvalidDataException($"PNG: a {width}×{height} picture is out of range");
        byte depth = body[8], colour = body[9], compression = body[10], filter = body[11], interlace = body[12];
        if (compression != 0 || filter != 0)
            throw new InvalidDataException("PNG: unknown compression or filter method");
        if (depth != 8)
            throw new NotSupportedException($"PNG with {depth} bits a channel");
        if (interlace != 0)
            throw new NotSupportedException("interlaced PNG");
        // Maps the colour type to bytes per pixel, which at 8 bits a channel is also the distance
        // to the left neighbour in Unfilter.
        int channels = colour switch
        {
            0 => 1,
            2 => 3,
            4 => 2,
            6 => 4,
            3 => throw new NotSupportedException("PNG with a palette"),
            _ => throw new InvalidDataException($"PNG: unknown colour type {colour}"),
        };
        return (width, height, channels);
    }

    /// <summary>Undoes a row's filter; <paramref name="previous"/> is empty for the first row (all zero).</summary>
    private static void Unfilter(byte filter, Span<byte> row, ReadOnlySpan<byte> previous, int bpp, int y)
    {
        switch (filter)
        {
            case 0:
                break;
            case 1:
                // Starts at the second pixel, as the first has no left neighbour. Sums wrap modulo
                // 256: 250 + 10 gives 4.
                for (int i = bpp; i < row.Length; i++)
                    row[i] += row[i - bpp];
                break;
            case 2:
                if (!previous.IsEmpty)
                    AddUp(row, previous);
                break;
            case 3:
                if (previous.IsEmpty)
                {
                    for (int i = bpp; i < row.Length; i++)
                        row[i] += (byte)(row[i - bpp] >> 1);
                }
                else
                {
                    for (int i = 0; i < bpp; i++)
                        row[i] += (byte)(previous[i] >> 1);
                    // The sum is made as an int, so its carry survives the halving: (200 + 100) >>
                    // 1 is 150.
                    for (int i = bpp; i < row.Length; i++)
                        row[i] += (byte)((row[i - bpp] + previous[i]) >> 1);
                }
                break;
            case 4:
                if (previous.IsEmpty)
                {
                    // with no row above, the predictor is always the left neighbour
                    for (int i = bpp; i < row.Length; i++)
                        row[i] += row[i - bpp];
                }
                else
                {
                    // For the first pixel left and upper left count as zero, so the predictor
                    // comes out as the byte above.
                    for (int i = 0; i < bpp; i++)
                        row[i] += previous[i];
                    for (int i = bpp; i < row.Length; i++)
                        row[i] += Paeth(row[i - bpp], previous[i], previous[i - bpp]);
                }
                break;
            default:
                throw new InvalidDataException($"PNG: row {y} has unknown filter {filter}");
        }
    }

    private static void AddUp(Span<byte> row, ReadOnlySpan<byte> previous)
    {
        int i = 0;
        // Bytes in this filter depend only on the row above, so whole vectors can be added at
        // once. With 32-byte vectors a 100-byte row takes three, and the loop below finishes the
        // last 4.
        if (Vector.IsHardwareAccelerated)
        {
            for (; i <= row.Length - Vector<byte>.Count; i += Vector<byte>.Count)
                (new Vector<byte>(row[i..]) + new Vector<byte>(previous[i..])).CopyTo(row[i..]);
        }
        for (; i < row.Length; i++)
            row[i] += previous[i];
    }

    /// <summary>
    /// Picks the neighbour closest to left + up - upLeft. For 10, 20 and 12 the estimate is 18, the
    /// distances are 8, 2 and 6, and up wins. The parameters are ints because the estimate can run
    /// from -255 to 510.
    /// </summary>
    private static byte Paeth(int left, int up, int upLeft)
    {
        int p = left + up - upLeft;
        int pa = Math.Abs(p - left), pb = Math.Abs(p - up), pc = Math.Abs(p - upLeft);
        // Ties go to left, then up, then upper left; another order would decode wrong pixels, as
        // the encoder used this one.
        if (pa <= pb && pa <= pc)
            return (byte)left;
        return pb <= pc ? (byte)up : (byte)upLeft;
    }

    /// <summary>
    /// Expands one unfiltered row of one, two or three channels; grey is repeated into red, green
    /// and blue, and missing alpha becomes 255.
    /// </summary>
    private static void Widen(ReadOnlySpan<byte> row, Span<byte> rgba, int channels)
    {
        for (int x = 0, o = 0; o < rgba.Length; x += channels, o += 4)
        {
            switch (channels)
            {
                case 1:
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = row[x];
                    rgba[o + 3] = 255;
                    break;
                case 2:
                    rgba[o] = rgba[o + 1] = rgba[o + 2] = row[x];
                    rgba[o + 3] = row[x + 1];
                    break;
                default:
                    rgba[o] = row[x];
                    rgba[o + 1] = row[x + 1];
                    rgba[o + 2] = row[x + 2];
                    rgba[o + 3] = 255;
                    break;
            }
        }
    }
}
