namespace Drasker.Game;

/// <summary>
/// Where the collection screens send their one-line alerts and sounds, so each screen does it one way.
/// </summary>
internal static class CollectionFeedback
{
    public static void Alert(string text) => GameManager.Alert(text);

    /// <summary>Plays one of the interface sounds.</summary>
    public static void Sound(OnClickAudio sound) => AudioManager.Instance?.Play(sound);
}
