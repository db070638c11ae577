/// <summary>The look of one battle mode, indexed by the mode's value.</summary>
public class EventMode
{
    public string modeName = "";
    public string Icon = "";
    public string Preview = "";
    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    public string Color = "#FFFFFF";

    public string ModeName => Localization.Translate[modeName];
}
