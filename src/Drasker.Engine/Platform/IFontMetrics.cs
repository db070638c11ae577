namespace Drasker.Engine;

/// <summary>Measures text in the backend's font, in pixels at the given font size.</summary>
public interface IFontMetrics
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);
    float LineHeight(float fontSize);
}
