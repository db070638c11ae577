namespace Drasker.Engine;

/// <summary>
/// Optional on a backend: splits <see cref="IBackend.LoadTexture"/> in two so that the slow part, decoding the
/// PNG, can run on worker threads while the window keeps drawing, and only the upload stays on the main thread.
/// </summary>
public interface IImageDecoder
{
    /// <summary>Decodes an encoded picture (PNG) to RGBA pixels. Safe to call from any thread, several at once;
    /// throws <see cref="InvalidDataException"/> for bytes that are not a picture, and
    /// <see cref="NotSupportedException"/> for a kind of picture it leaves to <see cref="IBackend.LoadTexture"/>.</summary>
    DecodedImage Decode(byte[] encoded);

    /// <summary>Uploads decoded pixels as a texture; main thread only.</summary>
    Texture Upload(DecodedImage image);
}
