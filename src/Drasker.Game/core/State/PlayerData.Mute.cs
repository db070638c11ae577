namespace Drasker.Game;

public static partial class PlayerData
{
    private static int muted;

    /// <summary>
    /// Holds back the trophy event while a record is being read: views must not see a half-read
    /// record; start-up raises every event once the record is complete.
    /// </summary>
    internal static IDisposable MuteEvents()
    {
        muted++;
        return new Unmute();
    }

    private sealed class Unmute : IDisposable
    {
        private bool done;

        public void Dispose()
        {
            if (!done)
            {
                done = true;
                muted--;
            }
        }
    }
}
