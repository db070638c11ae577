/*
 * Reads and writes Color values as JSON strings for the loader options that register it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Colours of the content as "#RRGGBB" or "#RRGGBBAA" texts.</summary>
public sealed class ColorJsonConverter : JsonConverter<Color>
{
    public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var text = reader.GetString();
        // A text that does not parse stops the read with its value in the message, so a mistyped
        // colour cannot pass as a default one.
        if (!Color.TryParseHex(text, out var color))
            throw new JsonException($"\"{text}\" is not a colour of the form #RRGGBB or #RRGGBBAA");
        return color;
    }

    public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToHex());
}
