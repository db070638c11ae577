namespace Drasker.Game;

/// <summary>Fighting class; its caption is the key "TID_CLASS_" followed by the value.</summary>
public enum Class
{
    Fighter = 0,
    Support = 1,
    SharpShooter = 2,
    HeavyWeight = 3,
    Thrower = 4,
    DashingAssasin = 5,
    StealthyAssasin = 6,
    Batter = 7,
    ToxicAssasin = 8,
    FireBreather = 9,
    Buzz = 10,
}
