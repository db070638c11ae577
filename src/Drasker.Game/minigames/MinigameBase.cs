using Drasker.Engine;

namespace Drasker.Game;

/// <summary>A minigame the controller starts; its play was already taken when <see cref="Play"/> runs.</summary>
public abstract class MinigameBase : Component
{
    /// <summary>Prepares the game's panel; the round itself starts from the game's own start button.</summary>
    public virtual void Play()
    {
    }

    public virtual void Stop()
    {
    }

    /// <summary>True from the round's first move until its reward is on screen: leaving then asks first.</summary>
    public virtual bool IsRunning => false;

    /// <summary>Ends a running round at once; what was won so far is paid.</summary>
    public virtual void EndNow()
    {
    }
}
