using Drasker.Engine;

namespace Drasker.Game;

/// <summary>"Loading..." in the current language whenever the rewarded-video wait shows.</summary>
public sealed class LoadingCaption : Component
{
    public Label? caption;

    protected override void OnEnable()
    {
        if (caption != null)
            caption.Text = Localization.Translate["TID_LOADING"];
    }
}
