using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The hooks that the box model's open animation (and other animated objects) call at marked moments.</summary>
public sealed class AnimationEvent : Component
{
    public void BoxOpenBlur() => BoxPanelViewer.Instance?.OpenBlur();

    public void NextItem()
    {
        OpenCase.Instance?.NextItem();
        BoxPanelViewer.Instance?.BlurPanel?.SetActive(false);
    }

    public void CloseBoxPanel() => BoxPanelViewer.Instance?.Close();

    public void SelfDestroy() => GameObject.Scene.Destroy(GameObject);
}
