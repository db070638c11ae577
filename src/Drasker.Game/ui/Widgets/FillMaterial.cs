using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The fill shader's two properties, "_FillAmount" and "_FillColor", kept by name as a material keeps them.
/// The engine has no shaders, so <see cref="UIFilledImage"/> draws what the shader would: the picture filled
/// from the left up to the amount, in the fill colour.
/// </summary>
public sealed class FillMaterial
{
    public const string FILL_AMOUNT = "_FillAmount";
    public const string FILL_COLOR = "_FillColor";

    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal) { [FILL_AMOUNT] = 1 };
    private readonly Dictionary<string, Color> _colors = new(StringComparer.Ordinal) { [FILL_COLOR] = Color.White };

    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => _floats[name] = value;
    public Color GetColor(string name) => _colors.GetValueOrDefault(name);
    public void SetColor(string name, Color value) => _colors[name] = value;
}
