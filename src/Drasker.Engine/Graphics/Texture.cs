namespace Drasker.Engine;

/// <summary>
/// A picture uploaded by the backend; <see cref="Handle"/> is the backend's own object. A deferred texture knows
/// its size before its pixels are in: drawing it draws nothing and asks its loader for the pixels, which arrive
/// with <see cref="Attach"/> (and can leave again with <see cref="Detach"/> when nothing has drawn it for a while).
/// </summary>
public sealed class Texture(int width, int height, object? handle)
{
    private Action<Texture>? _needed;

    public int Width { get; } = width;
    public int Height { get; } = height;
    public object? Handle { get; private set; } = handle;
    /// <summary>False while a deferred texture's pixels are not uploaded.</summary>
    public bool IsResident { get; private set; } = true;
    /// <summary>The frame (<see cref="FrameTime.FrameCount"/>) in which the renderer last drew or wanted this texture.</summary>
    public long DrawnFrame { get; private set; }

    /// <summary>A texture of a known size whose pixels come later; <paramref name="needed"/> runs (on the main
    /// thread, during drawing) every frame something wants to draw it while it is not resident.</summary>
    public static Texture Deferred(int width, int height, Action<Texture> needed)
    {
        ArgumentNullException.ThrowIfNull(needed);
        return new Texture(width, height, null) { IsResident = false, _needed = needed };
    }

    /// <summary>Puts the uploaded pixels in; the texture draws from now on.</summary>
    public void Attach(object? handle)
    {
        Handle = handle;
        IsResident = true;
    }

    /// <summary>Takes the pixels out again and returns the backend's handle, for the caller to free; drawing the
    /// texture asks for it anew. Only a deferred texture can be detached.</summary>
    public object? Detach()
    {
        if (_needed == null)
            throw new InvalidOperationException("Only a deferred texture can give its pixels back.");
        var old = Handle;
        Handle = null;
        IsResident = false;
        return old;
    }

    /// <summary>Called by the renderer for every quad it draws with this texture.</summary>
    public void MarkDrawn(long frame)
    {
        DrawnFrame = frame;
        if (!IsResident)
            _needed?.Invoke(this);
    }
}
