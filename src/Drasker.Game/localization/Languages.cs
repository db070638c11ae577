namespace Drasker.Game;

/// <summary>A language of the tables; the file is the lower-case name followed by ".csv".</summary>
public enum Languages
{
    RU = 0,
    EN = 1,
    FR = 2,
    TR = 3,
    ES = 4,
    DE = 5,
}
