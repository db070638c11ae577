namespace Drasker.EndToEnd.Tests;

/// <summary>A test that opens the real window under Xvfb; skipped, saying why, only when Xvfb is not installed.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Xvfb.Binary == null) Skip = Xvfb.MissingMessage;
    }
}
