using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A stand-alone description of a mode's look, as <see cref="EventMode"/>; the battle flow reads the modes of the config instead.</summary>
public class Event
{
    public string modeName = "";
    public string Icon = "";
    public string Preview = "";
    public Color Color = Color.White;

    public string ModeName => Localization.Translate[modeName];
}
