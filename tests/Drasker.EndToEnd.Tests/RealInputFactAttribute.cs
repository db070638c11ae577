namespace Drasker.EndToEnd.Tests;

/// <summary>A window test driven with X's own mouse and keyboard; skipped, saying why, when Xvfb or the X tools
/// are missing.</summary>
public sealed class RealInputFactAttribute : FactAttribute
{
    public RealInputFactAttribute()
    {
        if (Xvfb.Binary == null) Skip = Xvfb.MissingMessage;
        else if (!X11Tools.Installed) Skip = X11Tools.MissingMessage;
    }
}
