using System.Collections;
using Drasker.Engine;
using Drasker.Engine.Assets;

namespace Drasker.Game;

public sealed partial class SpriteAtlasPacker
{
    private IEnumerator LoadRoutine()
    {
        var path = Path.Combine(Host.Folders.StreamingAssetsPath, BUNDLE_PATH);
        var request = Host.Web.Get(path);
        yield return request;
        if (request.Result != WebResult.Success)
        {
            Fail($"{LOAD_ERROR}: {request.Error} ({path})", $"The game's pictures could not be read from {path}: {request.Error}");
            yield break;
        }
        var key = Host.Settings[KEY_SETTING];
        if (key.Length == 0)
        {
            Fail($"{LOAD_ERROR}: no {KEY_SETTING} setting", $"The game's pictures cannot be unscrambled: the setting {KEY_SETTING} is empty.");
            yield break;
        }

        var bytes = request.Bytes;
        Utilities.EncryptDecryptBytes(bytes, key);
        AssetBundle bundle;
        try
        {
            bundle = AssetBundle.Read(bytes);
        }
        catch (BundleFormatException e)
        {
            Fail($"{LOAD_ERROR}: {e.Message} ({path})", e.Message);
            yield break;
        }
        if (!TryInstall(bundle, path))
            yield break;

        atlases.AddRange(bundle.Atlases);
        IsLoaded = true;
        foreach (var (tag, callback) in requsts.ToArray())
            callback(Find(tag));
        Host.Sprites.RaiseLoaded();
        Log.Info($"Loaded {atlases.Count} sprite atlases and {bundle.Clips.Count} sounds from {path}");
        OnAtlasLoaded?.Invoke();
    }

    /// <summary>Uploads every page and sound first, and fills the sprite handles only when all of them took.</summary>
    private bool TryInstall(AssetBundle bundle, string path)
    {
        var textures = new List<Texture[]>();
        var clips = new List<AudioClip>();
        try
        {
            foreach (var atlas in bundle.Atlases)
                textures.Add(atlas.Pages.Select(p => Host.Graphics.LoadTexture(p.Png)).ToArray());
            foreach (var clip in bundle.Clips)
                clips.Add(Host.Audio.LoadClip(clip.Name, clip.Wav));
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or IOException or InvalidOperationException)
        {
            Fail($"{LOAD_ERROR}: {e.Message} ({path})", $"The game's pictures are damaged: {e.Message}");
            return false;
        }
        for (int a = 0; a < bundle.Atlases.Count; a++)
            foreach (var s in bundle.Atlases[a].Sprites)
                Host.Sprites.Get(s.Name).Fill(textures[a][s.Page], s.Rect, s.Border, s.Pivot);
        foreach (var clip in clips)
            Host.Clips.Add(clip);
        return true;
    }

    private void Fail(string logLine, string message)
    {
        FailureMessage = message;
        Log.Error(logLine);
        _loadingPanel?.SetActive(true);
        _loadingPanel?.GetComponent<LoadingPanel>()?.ShowError(message);
        if (_loadingMessage != null)
            _loadingMessage.Text = message;
    }
}
