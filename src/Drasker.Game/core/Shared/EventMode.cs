using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The look of one battle mode, indexed by the mode's value.</summary>
public partial class EventMode
{
    public string modeName = "";
    public string Icon = "";
    public string Preview = "";
    public Color Color = Color.White;

    public string ModeName => Localization.Translate[modeName];
}
