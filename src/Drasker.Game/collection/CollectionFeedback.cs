using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// Where the collection screens send their one-line alerts and sounds, so each screen does it one way.
/// </summary>
internal static class CollectionFeedback
{
    public static void Alert(string text) => GameManager.Alert(text);

    /// <summary>Plays an interface sound by its <c>OnClickAudio</c> value when effects are on.</summary>
    public static void Sound(GameHost host, int onClickAudio)
    {
        string[] names = ["click", "back", "menu", "powerlevel_up", "select_drasker", "lose", "win", "battle", "open_box"];
        if (onClickAudio < 0 || onClickAudio >= names.Length || PlayerData.Data is { SFX: false })
            return;
        var clip = host.Clips.Get("audio/" + names[onClickAudio]);
        if (clip != null)
            host.Audio.Play(clip, 1, false);
    }
}
