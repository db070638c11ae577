using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The result screen's close caption, in the current language whenever the screen shows.</summary>
public sealed class ResultCloseCaption : Component
{
    public Label? caption;

    protected override void OnEnable()
    {
        if (caption != null)
            caption.Text = BoxText.T("TID_OK");
    }
}
