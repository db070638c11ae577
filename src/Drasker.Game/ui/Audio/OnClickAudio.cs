namespace Drasker.Game;

/// <summary>The game's named sounds; the value indexes <see cref="AudioManager.Sounds"/>.</summary>
public enum OnClickAudio
{
    click = 0,
    back = 1,
    menu = 2,
    powerlevel_up = 3,
    select_drasker = 4,
    lose = 5,
    win = 6,
    battle = 7,
    open_box = 8,
}
