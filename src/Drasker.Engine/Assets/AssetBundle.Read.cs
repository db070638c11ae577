/*
 * Turns the plain bytes of a bundle into atlases and audio clips, or throws a
 * BundleFormatException naming the first thing found wrong. Read checks the header before the
 * body: signature, version, length, then checksum, so each later step can rely on the earlier
 * ones. It then walks the body with one forward-only Reader, atlases first and clips second, and
 * ReadAtlas moves that same cursor through each atlas's pages and sprites. Fields carry no
 * markers, so the order of the reads is the format itself.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;

namespace Drasker.Engine.Assets;

public sealed partial class AssetBundle
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Reads plain (already unscrambled) bundle bytes. Every count and length is checked against the bytes
    /// that are really there before anything is allocated, so damaged input fails fast with a
    /// <see cref="BundleFormatException"/> that says what is wrong (wrong key, truncated, damaged).
    /// </summary>
    public static AssetBundle Read(ReadOnlySpan<byte> data) => Read(data, copyPages: true);

    /// <summary>
    /// As <see cref="Read(ReadOnlySpan{byte})"/>; with <paramref name="copyPages"/> false the pages are checked
    /// like the rest but keep only where their PNG lies in the file (<see cref="AtlasPage.Offset"/>), for a
    /// reader that fetches each page from the file when it needs it rather than holding them all.
    /// </summary>
    public static AssetBundle Read(ReadOnlySpan<byte> data, bool copyPages)
    {
        // These two checks come first because the fixed offsets read below, up to byte 19, need a
        // full header.
        if (data.Length == 0)
            throw new BundleFormatException("The asset bundle is empty (0 bytes).");
        if (data.Length < HEADER_SIZE)
            throw new BundleFormatException(
                $"The asset bundle is truncated: {data.Length} bytes, less than its {HEADER_SIZE}-byte header.");
        // Tested before the version and length, since under a wrong key those fields would be
        // noise and give a misleading message.
        if (!data[..Magic.Length].SequenceEqual(Magic))
            throw new BundleFormatException(LooksLikeOtherHexKey(data)
                ? "The asset bundle cannot be unscrambled: the atlas key does not match the key it was made with."
                : "The file is not an asset bundle (its signature is wrong): it is damaged, or the atlas key does not match.");

        uint version = BinaryPrimitives.ReadUInt32LittleEndian(data[8..]);
        if (version != VERSION)
            throw new BundleFormatException($"The asset bundle has format version {version}; this game reads version {VERSION}.");
        // Held as long, since the stored value is unsigned 32-bit and may exceed int. Once both
        // comparisons below pass it equals the actual body size, which makes the int cast in the
        // slice lossless.
        long length = BinaryPrimitives.ReadUInt32LittleEndian(data[12..]);
        uint crc = BinaryPrimitives.ReadUInt32LittleEndian(data[16..]);
        long actual = data.Length - HEADER_SIZE;
        if (actual < length)
            throw new BundleFormatException(
                $"The asset bundle is truncated: it holds {actual} of its {length} content bytes.");
        if (actual > length)
            throw new BundleFormatException(
                $"The asset bundle has {actual - length} unexpected bytes after its {length} content bytes.");
        var body = data.Slice(HEADER_SIZE, (int)length);
        // The checksum covers the body only, not the header.
        if (Crc32.Compute(body) != crc)
            throw new BundleFormatException("The asset bundle is damaged: its checksum does not match its content.");

        var r = new Reader(body);
        var atlases = new List<SpriteAtlas>();
        // Shared by every ReadAtlas call, so a sprite name must be unique across the whole bundle,
        // not just within its atlas. Comparison is ordinal, so case matters.
        var names = new HashSet<string>(StringComparer.Ordinal);
        // The smallest atlas takes 8 bytes: 2 for the tag length, 2 for the page count and 4 for
        // the sprite count.
        uint atlasCount = r.Count(minEntryBytes: 8, "atlases");
        for (uint a = 0; a < atlasCount; a++)
            atlases.Add(ReadAtlas(ref r, names, copyPages));
        // The smallest entry is a 2-byte name length plus a 4-byte sound length.
        uint clipCount = r.Count(minEntryBytes: 6, "audio clips");
        var clips = new List<AudioClipEntry>((int)clipCount);
        var clipNames = new HashSet<string>(StringComparer.Ordinal);
        for (uint c = 0; c < clipCount; c++)
        {
            string name = r.String("audio clip name");
            // The inner Count runs first and consumes the 4-byte size; Bytes then copies that many
            // bytes out of the input.
            var wav = r.Bytes(r.Count(1, $"bytes of audio clip '{name}'"), $"audio clip '{name}'");
            if (wav.Length < 12 || !wav.AsSpan(0, 4).SequenceEqual("RIFF"u8) || !wav.AsSpan(8, 4).SequenceEqual("WAVE"u8))
                throw new BundleFormatException($"The asset bundle is damaged: audio clip '{name}' is not a WAV file.");
            if (!clipNames.Add(name))
                throw new BundleFormatException($"The asset bundle is damaged: audio clip '{name}' appears twice.");
            clips.Add(new AudioClipEntry(name, wav));
        }
        // A matching checksum does not prove that the counts used up the whole body; leftover
        // bytes are refused here.
        if (!r.AtEnd)
            throw new BundleFormatException("The asset bundle is damaged: its content does not end where its header says.");
        return new AssetBundle(atlases, clips);
    }

    /// <summary>
    /// The reader is a struct and goes by ref; passed by value, the caller's position would stay at
    /// the start of the atlas.
    /// </summary>
    private static SpriteAtlas ReadAtlas(ref Reader r, HashSet<string> names, bool copyPages)
    {
        string tag = r.String("atlas tag");
        int pageCount = r.UInt16();
        var pages = new List<AtlasPage>(pageCount);
        for (int p = 0; p < pageCount; p++)
        {
            int w = r.UInt16(), h = r.UInt16();
            uint length = r.Count(1, $"bytes of page {p} of atlas '{tag}'");
            // Must be taken after the size is read and before Span moves on. The reader starts
            // behind the header, hence the addition: for the first page of a first atlas tagged
            // "ui", 24 + 4 (tag) + 2 + 4 + 4 = 38.
            long offset = HEADER_SIZE + r.Position;
            var png = r.Span(length, $"page {p} of atlas '{tag}'");
            if (w == 0 || h == 0 || png.Length < PngSignature.Length || !png[..8].SequenceEqual(PngSignature))
                throw new BundleFormatException($"The asset bundle is damaged: page {p} of atlas '{tag}' is not a PNG picture.");
            // A kept page needs its own copy, as the span only views the caller's buffer. Without
            // one, Length must be set explicitly, because its default comes from the empty array.
            pages.Add(copyPages
                ? new AtlasPage(w, h, png.ToArray()) { Offset = offset }
                : new AtlasPage(w, h, []) { Offset = offset, Length = png.Length });
        }
        // 2 bytes of name length, five 2-byte integers and six 4-byte floats make 36 at least.
        uint spriteCount = r.Count(minEntryBytes: 2 + 10 + 24, $"sprites of atlas '{tag}'");
        var sprites = new List<SpriteEntry>((int)spriteCount);
        for (uint s = 0; s < spriteCount; s++)
        {
            string name = r.String("sprite name");
            int page = r.UInt16(), x = r.UInt16(), y = r.UInt16(), sw = r.UInt16(), sh = r.UInt16();
            var border = new Vector4(r.Single(), r.Single(), r.Single(), r.Single());
            var pivot = new Vector2(r.Single(), r.Single());
            // The page index is tested first, so the lookups after it stay in range. Touching the
            // edge is allowed: x 100 with width 28 fits a page 128 wide.
            if (page >= pages.Count || x + sw > pages[page].Width || y + sh > pages[page].Height)
                throw new BundleFormatException(
                    $"The asset bundle is damaged: sprite '{name}' lies outside its page in atlas '{tag}'.");
            // One NaN or infinity among the six makes the sum non-finite, so a single test covers
            // them all.
            if (!float.IsFinite(border.X + border.Y + border.Z + border.W + pivot.X + pivot.Y))
                throw new BundleFormatException($"The asset bundle is damaged: sprite '{name}' has a broken border or pivot.");
            if (!names.Add(name))
                throw new BundleFormatException($"The asset bundle is damaged: sprite '{name}' appears twice.");
            sprites.Add(new SpriteEntry(name, page, x, y, sw, sh, border, pivot));
        }
        return new SpriteAtlas(tag, pages, sprites);
    }

    /// <summary>
    /// A bundle unscrambled with a different key of hex digits starts with the signature XOR-ed with two hex
    /// digits per byte; such XORs all fall in 0x00-0x0F or 0x70-0x7F, which random damage almost never does.
    /// </summary>
    private static bool LooksLikeOtherHexKey(ReadOnlySpan<byte> data)
    {
        for (int i = 0; i < Magic.Length; i++)
        {
            // For example '3' (0x33) against 'A' (0x41) gives 0x72 and passes, while one result
            // such as 0x20 settles the answer as false.
            int x = data[i] ^ Magic[i];
            if (x > 0x0F && (x < 0x70 || x > 0x7F))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Little-endian cursor over the body. Only Take moves the position, and only after its bounds
    /// check, so it never passes the end.
    /// </summary>
    private ref struct Reader(ReadOnlySpan<byte> data)
    {
        private readonly ReadOnlySpan<byte> _data = data;
        private int _pos;

        public readonly bool AtEnd => _pos == _data.Length;
        private readonly int Left => _data.Length - _pos;

        private ReadOnlySpan<byte> Take(int n, string what)
        {
            // Compared with what is left rather than by adding to the position, which could
            // overflow for a large n.
            if (n > Left)
                throw new BundleFormatException($"The asset bundle is damaged: {what} runs past the end of the file.");
            var span = _data.Slice(_pos, n);
            _pos += n;
            return span;
        }

        public int UInt16() => BinaryPrimitives.ReadUInt16LittleEndian(Take(2, "a number"));

        public float Single() => BinaryPrimitives.ReadSingleLittleEndian(Take(4, "a number"));

        /// <summary>A count whose entries need at least <paramref name="minEntryBytes"/> each; refuses counts the remaining bytes cannot hold.</summary>
        public uint Count(int minEntryBytes, string what)
        {
            uint n = BinaryPrimitives.ReadUInt32LittleEndian(Take(4, "the number of " + what));
            // Multiplied as long, since 32 bits could wrap and let a huge count through. With 1000
            // bytes left and 36 per entry, 27 is accepted (972) and 28 refused (1008).
            if ((long)n * minEntryBytes > Left)
                throw new BundleFormatException($"The asset bundle is damaged: the number of {what} it gives ({n}) is more than the file can hold.");
            return n;
        }

        /// <summary>
        /// The int cast relies on n having come from Count, which caps it at the bytes left.
        /// </summary>
        public byte[] Bytes(uint n, string what) => Take((int)n, what).ToArray();

        public ReadOnlySpan<byte> Span(uint n, string what) => Take((int)n, what);

        public readonly int Position => _pos;

        public string String(string what)
        {
            // The prefix counts UTF-8 bytes, not characters; zero gives an empty string.
            int n = UInt16();
            var bytes = Take(n, what);
            try
            {
                // Strict decoding: the default would replace bad bytes with U+FFFD and let a
                // damaged name through.
                return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
            }
            catch (DecoderFallbackException)
            {
                throw new BundleFormatException($"The asset bundle is damaged: the {what} is not valid text.");
            }
        }
    }
}
