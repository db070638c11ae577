namespace Drasker.Engine.Assets;

/// <summary>
/// Late binding of sprite atlases: code that needs an atlas asks by tag, and whoever loads atlases (one handler
/// at a time) answers, now or once it has them. Main thread only.
/// </summary>
public sealed class AtlasRequests
{
    private Action<string, Action<SpriteAtlas?>>? _handler;

    public bool HasHandler => _handler != null;

    public void Register(Action<string, Action<SpriteAtlas?>> handler) => _handler = handler;

    /// <summary>Removes <paramref name="handler"/> if it is the registered one.</summary>
    public void Unregister(Action<string, Action<SpriteAtlas?>> handler)
    {
        if (_handler == handler)
            _handler = null;
    }

    /// <summary>Passes the request to the handler; false (and a logged warning) when nobody loads atlases.</summary>
    public bool Request(string tag, Action<SpriteAtlas?> callback)
    {
        if (_handler == null)
        {
            Log.Warning($"Atlas '{tag}' was requested but no atlas loader is active; the request is dropped");
            return false;
        }
        _handler(tag, callback);
        return true;
    }
}
