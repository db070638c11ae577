using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A token bar: the tokens towards the next tier and the number of that tier.</summary>
public sealed class TokenSlider
{
    public Slider? Slider;
    public Label? Progress;
    public Label? Level;
}
