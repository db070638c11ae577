using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The opening screen's desktop input, read each frame after the pointer was routed: Space and Enter tap whatever
/// is on top (the result screen's close button once the result has been up a moment and the key was let go since
/// the last tap, so a held key runs through the drops but never past the result); S, or holding the pointer down
/// on the box or a drop for <see cref="LONG_PRESS"/> seconds, shows the result at once with every drop credited.
/// Nothing is read while a text field has the keyboard or <see cref="isBlocked"/> says a pop-up covers the screen.
/// </summary>
public sealed class OpeningInput : Component
{
    /// <summary>Seconds the pointer is held down before the opening skips to its result.</summary>
    public const float LONG_PRESS = 0.6f;
    /// <summary>Seconds the result screen is up before a key closes it.</summary>
    public const float RESULT_KEY_DELAY = 0.5f;
    /// <summary>Seconds without a Space or Enter before the next one counts as a fresh press on the result screen.</summary>
    public const float KEY_QUIET = 0.25f;

    public OpenCase? open;
    public Button? resultClose;
    /// <summary>Where a press may start a long press: the box panel and the drop panels.</summary>
    public List<GameObject> surfaces = [];
    /// <summary>Parts of those surfaces that are buttons of their own (the odds button).</summary>
    public List<GameObject> excluded = [];
    public Func<bool>? isBlocked;

    private bool holding;
    private float held;
    private float resultAge;
    private float keyQuiet = KEY_QUIET;

    protected override void Update()
    {
        if (open == null || !open.IsOpening)
        {
            holding = false;
            return;
        }
        var input = Host.Input;
        float dt = Host.Time.DeltaTime;
        bool blocked = Host.InputRouter.Focused != null || isBlocked?.Invoke() == true;
        resultAge = open.IsShowingResult ? resultAge + dt : 0;
        bool tapKey = input.Keys.Contains(Key.Space) || input.Keys.Contains(Key.Enter);
        float quiet = keyQuiet;
        keyQuiet = tapKey ? 0 : keyQuiet + dt;

        if (!blocked)
        {
            if (input.Keys.Contains(Key.S))
                open.SkipToResult();
            else if (tapKey && !open.IsShowingResult)
                open.Tap();
            else if (tapKey && resultAge >= RESULT_KEY_DELAY && quiet >= KEY_QUIET && resultClose != null && resultClose.IsInteractable())
                resultClose.Press();
        }

        if (input.PointerPressed)
        {
            holding = !blocked && StartsOnSurface(input);
            held = 0;
        }
        if (!holding)
            return;
        if (!input.PointerDown)
        {
            holding = false;
            return;
        }
        held += dt;
        if (held >= LONG_PRESS)
        {
            holding = false;
            open.SkipToResult();
        }
    }

    private bool StartsOnSurface(InputState input)
    {
        var hit = Host.InputRouter.Hit(input.Pointer);
        if (hit == null || open!.IsShowingResult)
            return false;
        foreach (var part in excluded)
        {
            if (hit.IsAtOrBelow(part))
                return false;
        }
        foreach (var surface in surfaces)
        {
            if (surface.ActiveInHierarchy && hit.IsAtOrBelow(surface))
                return true;
        }
        return false;
    }
}
