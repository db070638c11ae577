using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Builds the audio manager: one source per named sound, all of them effects, and the music loop.</summary>
public static class AudioBuilder
{
    public const string CLIP_PREFIX = "audio/";
    public const string MUSIC_CLIP = "audio/music";

    public static AudioManager Build(GameObject canvas)
    {
        var scene = canvas.Scene;
        var manager = scene.Create<AudioManager>("AudioManager", canvas);
        var go = manager.GameObject;
        var names = Enum.GetValues<OnClickAudio>();
        manager.Sounds = new SoundSource[names.Length];
        foreach (var value in names)
        {
            var source = scene.Create<SoundSource>(value.ToString(), go);
            source.ClipName = CLIP_PREFIX + value;
            manager.Sounds[(int)value] = source;
        }
        manager.SFX = (SoundSource[])manager.Sounds.Clone();
        var music = scene.Create<SoundSource>("music", go);
        music.ClipName = MUSIC_CLIP;
        music.Loop = true;
        music.Volume = 0.45f;
        manager.Music = [music];
        manager.Register();
        return manager;
    }
}
