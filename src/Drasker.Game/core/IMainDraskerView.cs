namespace Drasker.Game;

/// <summary>The main screen's card of the main drasker; the drasker list's viewer implements it.</summary>
public interface IMainDraskerView
{
    void Initialize(Pair<Drasker, int> pair);
}
