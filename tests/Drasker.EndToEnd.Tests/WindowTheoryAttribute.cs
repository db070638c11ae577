namespace Drasker.EndToEnd.Tests;

/// <summary>A table of cases that each open the real window under Xvfb; skipped, saying why, only when Xvfb is not installed.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (Xvfb.Binary == null) Skip = Xvfb.MissingMessage;
    }
}
