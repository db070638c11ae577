using Drasker.Engine;

namespace Drasker.Game;

/// <summary>
/// The one screen background: several image layers sharing a sprite and colour, and a foreground picture over
/// them. Screens switch it through the presets; it keeps the last one until another is set.
/// </summary>
public sealed class BackgroundController : Component
{
    public static BackgroundController? Instance { get; private set; }

    public Image[] backgrounds = [];
    public Image foreground = null!;
    /// <summary>Indexed by <see cref="BackgroundType"/> (3 entries).</summary>
    public Sprite?[] backgroundSprites = new Sprite?[3];
    /// <summary>Indexed by <see cref="ForegroundType"/> (9 entries).</summary>
    public Sprite?[] foregroundSprites = new Sprite?[9];
    /// <summary>Indexed by <see cref="ForegroundColors"/> (6 entries).</summary>
    public Color[] foregroundColors = new Color[6];
    /// <summary>Indexed by <see cref="BackgroundColors"/> (7 entries).</summary>
    public Color[] backgroundColors = new Color[7];
    /// <summary>A plain layer under the pictures, shown only while they do not cover the screen.</summary>
    public GameObject? fallback;

    /// <summary>Made known at build time so screens built after it can reach it; the first one made stays.</summary>
    internal void Register() => Instance ??= this;

    protected override void Awake() => Instance ??= this;

    protected override void LateUpdate()
    {
        if (fallback == null || backgrounds.Length == 0) return;
        var top = backgrounds[0];
        fallback.SetActive(top.Color.A < 255 || top.Sprite is not { IsLoaded: true });
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>A value outside an array's entries is a content error: it is logged and nothing changes.</summary>
    public void SetBackground(BackgroundType backgroundType, BackgroundColors backgroundColor, ForegroundType foregroundType, ForegroundColors foregroundColor)
    {
        if (!Fits((int)backgroundType, backgroundSprites.Length, nameof(backgroundType), backgroundType)
            || !Fits((int)backgroundColor, backgroundColors.Length, nameof(backgroundColor), backgroundColor)
            || !Fits((int)foregroundType, foregroundSprites.Length, nameof(foregroundType), foregroundType)
            || !Fits((int)foregroundColor, foregroundColors.Length, nameof(foregroundColor), foregroundColor))
            return;
        foreach (var image in backgrounds)
        {
            image.Sprite = backgroundSprites[(int)backgroundType];
            image.Color = backgroundColors[(int)backgroundColor];
        }
        foreground.Sprite = foregroundSprites[(int)foregroundType];
        foreground.Color = foregroundColors[(int)foregroundColor];
        BackgroundType = backgroundType;
        BackgroundColor = backgroundColor;
        ForegroundType = foregroundType;
        ForegroundColor = foregroundColor;
    }

    public BackgroundType BackgroundType { get; private set; }
    public BackgroundColors BackgroundColor { get; private set; }
    public ForegroundType ForegroundType { get; private set; }
    public ForegroundColors ForegroundColor { get; private set; }

    public void SetDefault() => SetBackground(BackgroundType.Default, BackgroundColors.White, ForegroundType.Default, ForegroundColors.White);

    public void SetSeason() => SetBackground(BackgroundType.CurrentSeason, BackgroundColors.White, ForegroundType.CurrentSeason, ForegroundColors.White);

    public void SetDraskPass() => SetBackground(BackgroundType.Empty, BackgroundColors.DraskPassPurple, ForegroundType.CurrentSeason, ForegroundColors.White);

    public void SetBox() => SetBackground(BackgroundType.Empty, BackgroundColors.BoxBlue, ForegroundType.Box, ForegroundColors.BoxBlue);

    public void SetCoins() => SetBackground(BackgroundType.Empty, BackgroundColors.CoinBlue, ForegroundType.Coins, ForegroundColors.CoinBlue);

    public void SetGems() => SetBackground(BackgroundType.Empty, BackgroundColors.GemGreen, ForegroundType.Gems, ForegroundColors.GemGreen);

    public void SetGadget() => SetBackground(BackgroundType.Empty, BackgroundColors.AbilityBlue, ForegroundType.Gadget, ForegroundColors.AbilityBlue);

    public void SetStarPower() => SetBackground(BackgroundType.Empty, BackgroundColors.AbilityBlue, ForegroundType.StarPower, ForegroundColors.AbilityBlue);

    private static bool Fits<T>(int index, int length, string what, T value)
    {
        if (index >= 0 && index < length) return true;
        Log.Error($"{nameof(BackgroundController)}: {what} {value} has no entry (the array holds {length})");
        return false;
    }
}
