namespace Drasker.Game;

/// <summary>Text sizes of the chunky game look, in canvas units of the 1920×1080 reference.</summary>
public static class UiFont
{
    public const float Huge = 96;
    public const float Title = 64;
    public const float Large = 48;
    public const float Button = 40;
    public const float Body = 34;
    public const float Small = 26;
    public const float Tiny = 20;
}
