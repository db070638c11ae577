using Drasker.Engine;

namespace Drasker.App.Scripting;

/// <summary>Any backend with an input script laid over its device input.</summary>
public class ScriptedBackend(IBackend inner, ScriptRunner script) : ForwardingBackend(inner)
{
    public ScriptRunner Script { get; } = script;

    /// <summary>Wraps <paramref name="inner"/>, keeping its background image decoding when it has one, so that a
    /// scripted run loads the atlas the way play does.</summary>
    public static ScriptedBackend Over(IBackend inner, ScriptRunner script) =>
        inner is IImageDecoder decoder ? new Decoding(inner, decoder, script) : new ScriptedBackend(inner, script);

    public override void PollInput(InputState input)
    {
        Inner.PollInput(input);
        Script.Step(input);
    }

    private sealed class Decoding(IBackend inner, IImageDecoder decoder, ScriptRunner script) : ScriptedBackend(inner, script), IImageDecoder, ITextureUnloader
    {
        public DecodedImage Decode(byte[] encoded) => decoder.Decode(encoded);
        public Texture Upload(DecodedImage image) => decoder.Upload(image);
        public void Unload(object? handle) => (Inner as ITextureUnloader)?.Unload(handle);
    }
}
