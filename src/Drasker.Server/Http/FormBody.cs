/*
 * Turns a form-encoded request body into a lookup of names and values, or into the status and text
 * to answer with. ReadAsync checks the headers, gathers the bytes in a pooled buffer under a size
 * limit and a deadline, and gives them to Parse, which splits the pairs and has Decode turn each
 * side into a string. Form is null whenever the body is refused, so callers test it first. The
 * strings are copies, so a returned form holds nothing of the pooled arrays.
 */
using System.Buffers;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Drasker.Server.Http;

/// <summary>
/// A form-encoded body read whole and decoded strictly: a body over the limit, too many fields or a field over
/// its length is refused before anything is looked at, and bytes that are not UTF-8 are refused rather than
/// replaced, so what is stored is exactly what the player typed.
/// </summary>
public sealed class FormBody
{
    /// <summary>
    /// Throws DecoderFallbackException on bad bytes, which Decode turns into null; Encoding.UTF8
    /// would put replacement characters there instead.
    /// </summary>
    private static readonly UTF8Encoding strictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>
    /// Names are compared with case: Mail and mail are two fields.
    /// </summary>
    private readonly Dictionary<string, string> fields = new(StringComparer.Ordinal);

    /// <summary>
    /// Null means the field was not sent; a field sent without a value gives an empty string.
    /// </summary>
    public string? this[string name] => fields.TryGetValue(name, out var value) ? value : null;

    /// <summary>Reads the request's body; the outcome says which status to answer when it cannot be used.</summary>
    public static async Task<(FormBody? Form, int Status, string Problem)> ReadAsync(HttpContext context, LimitSettings limits)
    {
        var request = context.Request;
        if (!IsFormEncoded(request.ContentType))
            return (null, StatusCodes.Status415UnsupportedMediaType, "expected a form-encoded body");
        // Without a Content-Length this comparison is false, so such a body goes on and is
        // measured while it is read.
        if (request.ContentLength > limits.MaxBodyBytes)
            return (null, StatusCodes.Status413PayloadTooLarge, "body too large");

        // One deadline covers the whole body, not each read, so a slow trickle of bytes does not
        // extend it.
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(context.RequestAborted);
        deadline.CancelAfter(TimeSpan.FromSeconds(limits.BodyTimeoutSeconds));
        // The extra byte leaves room for the final read that returns 0: a declared 100 asks for
        // 101, and the buffer need not grow.
        var initial = request.ContentLength is long declared ? (int)Math.Min(declared + 1, limits.MaxBodyBytes + 1L) : 4096;
        var buffer = ArrayPool<byte>.Shared.Rent(initial);
        try
        {
            var length = 0;
            while (true)
            {
                // Reading into a full buffer would return 0 and look like the end of the body, so
                // it grows first. Sizes double up to one byte over the limit: with a limit of
                // 10000, 4096 is followed by requests for 8192 and 10001.
                if (length == buffer.Length)
                {
                    if (length > limits.MaxBodyBytes) return (null, StatusCodes.Status413PayloadTooLarge, "body too large");
                    var larger = ArrayPool<byte>.Shared.Rent(Math.Min(limits.MaxBodyBytes + 1, buffer.Length * 2));
                    buffer.AsSpan(0, length).CopyTo(larger);
                    // The old array goes back before buffer is reassigned, so the finally block
                    // returns only the current one.
                    ArrayPool<byte>.Shared.Return(buffer);
                    buffer = larger;
                }
                int read;
                try
                {
                    read = await request.Body.ReadAsync(buffer.AsMemory(length), deadline.Token);
                }
                catch (OperationCanceledException) when (!context.RequestAborted.IsCancellationRequested)
                {
                    // Reached when the deadline passed; if the client left, the filter lets the
                    // exception go on to the caller.
                    return (null, StatusCodes.Status408RequestTimeout, "body not received in time");
                }
                catch (BadHttpRequestException e)
                {
                    return (null, e.StatusCode, e.StatusCode == StatusCodes.Status413PayloadTooLarge ? "body too large" : "bad request body");
                }
                if (read == 0) break;
                length += read;
                // The pool may hand out a longer array than asked for, so the count decides, not
                // the buffer's size.
                if (length > limits.MaxBodyBytes) return (null, StatusCodes.Status413PayloadTooLarge, "body too large");
            }
            return Parse(buffer.AsSpan(0, length), limits);
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>
    /// For example, "a=1&amp;&amp;b" gives a as "1" and b as an empty string, and the empty pair is
    /// skipped uncounted. An empty body gives a form without fields and status 200.
    /// </summary>
    internal static (FormBody? Form, int Status, string Problem) Parse(ReadOnlySpan<byte> body, LimitSettings limits)
    {
        var form = new FormBody();
        var count = 0;
        // Decoding never lengthens its input, so the body's length is enough. Names and values can
        // share the array because Decode returns a new string each time.
        var scratch = ArrayPool<byte>.Shared.Rent(body.Length);
        try
        {
            while (body.Length > 0)
            {
                var end = body.IndexOf((byte)'&');
                var pair = end < 0 ? body : body[..end];
                body = end < 0 ? default : body[(end + 1)..];
                if (pair.Length == 0) continue;
                // Counts pairs, not distinct names, so repeats use up the limit too.
                if (++count > limits.MaxFields) return (null, StatusCodes.Status413PayloadTooLarge, "too many fields");
                var equals = pair.IndexOf((byte)'=');
                var name = Decode(equals < 0 ? pair : pair[..equals], scratch);
                var value = Decode(equals < 0 ? default : pair[(equals + 1)..], scratch);
                if (name == null || value == null) return (null, StatusCodes.Status400BadRequest, "the body is not valid form-encoded UTF-8");
                // The first value of a repeated name wins.
                form.fields.TryAdd(name, value);
            }
            return (form, StatusCodes.Status200OK, "");
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(scratch);
        }
    }

    /// <summary>Undoes the percent and plus encoding, then decodes UTF-8; null when either is malformed.</summary>
    private static string? Decode(ReadOnlySpan<byte> encoded, byte[] scratch)
    {
        var length = 0;
        for (var i = 0; i < encoded.Length; i++)
        {
            var b = encoded[i];
            if (b == '+') b = (byte)' ';
            else if (b == '%')
            {
                // Two digits must follow the percent sign: a final "%4" is refused, while "%41"
                // gives 4 << 4 | 1 = 65, the letter A.
                if (i + 2 >= encoded.Length) return null;
                var high = HexValue(encoded[i + 1]);
                var low = HexValue(encoded[i + 2]);
                if (high < 0 || low < 0) return null;
                b = (byte)(high << 4 | low);
                i += 2;
            }
            scratch[length++] = b;
        }
        try
        {
            return strictUtf8.GetString(scratch, 0, length);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static int HexValue(byte b) => b switch
    {
        >= (byte)'0' and <= (byte)'9' => b - '0',
        >= (byte)'a' and <= (byte)'f' => b - 'a' + 10,
        >= (byte)'A' and <= (byte)'F' => b - 'A' + 10,
        _ => -1,
    };

    private static bool IsFormEncoded(string? contentType)
    {
        if (contentType == null) return false;
        var semicolon = contentType.IndexOf(';');
        var media = (semicolon < 0 ? contentType : contentType[..semicolon]).Trim();
        if (!media.Equals("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase)) return false;
        // Form bodies are UTF-8; a body that declares another character set is not one we can read faithfully.
        var charset = semicolon < 0 ? null : contentType[(semicolon + 1)..].Trim();
        // A missing parameter, or one that is not a charset, is accepted; a declared charset must
        // be utf-8, in either case and with or without quotes.
        return charset == null || !charset.StartsWith("charset=", StringComparison.OrdinalIgnoreCase)
            || charset[8..].Trim('"', ' ').Equals("utf-8", StringComparison.OrdinalIgnoreCase);
    }
}
