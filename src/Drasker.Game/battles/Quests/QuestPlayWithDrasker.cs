using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Marks a kind of quest (play with a drasker) that has no rule yet.</summary>
public sealed class QuestPlayWithDrasker : Component
{
}
