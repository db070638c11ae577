using Drasker.Engine;

namespace Drasker.Game.DraskPass;

/// <summary>"Season 9" under the pass title, in the current language each time the screen shows.</summary>
public sealed class SeasonCaption : Component
{
    public const string KEY = "TID_DRASK_PASS_SEASON";

    public Label? label;

    protected override void OnEnable()
    {
        if (label != null)
            label.Text = Localization.Translate[KEY].Replace("{0}", GameData.DraskPassVersion.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
