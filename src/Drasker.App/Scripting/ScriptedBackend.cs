using Drasker.Engine;

namespace Drasker.App.Scripting;

/// <summary>Any backend with an input script laid over its device input.</summary>
public sealed class ScriptedBackend(IBackend inner, ScriptRunner script) : ForwardingBackend(inner)
{
    public ScriptRunner Script { get; } = script;

    public override void PollInput(InputState input)
    {
        Inner.PollInput(input);
        Script.Step(input);
    }
}
