/*
 * Creates the audio manager with a child source per OnClickAudio value and a looping music source,
 * naming each source so that AudioManager can find its clip by that name.
 */
using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the audio manager: one source per named sound, all of them effects, and the music loop.</summary>
public static class AudioBuilder
{
    public const string MUSIC = "music";

    public static AudioManager Build(GameObject canvas)
    {
        var scene = canvas.Scene;
        var manager = scene.Create<AudioManager>("AudioManager", canvas);
        var go = manager.GameObject;
        var names = Enum.GetValues<OnClickAudio>();
        // Slots are indexed by enum value, so the values must run from 0 without gaps.
        manager.Sounds = new AudioSource[names.Length];
        foreach (var value in names)
            manager.Sounds[(int)value] = scene.Create<AudioSource>(value.ToString(), go);
        // A separate array holding the same sources.
        manager.SFX = (AudioSource[])manager.Sounds.Clone();
        var music = scene.Create<AudioSource>(MUSIC, go);
        music.Loop = true;
        music.Volume = 0.45f;
        manager.Music = [music];
        manager.Register();
        return manager;
    }
}
