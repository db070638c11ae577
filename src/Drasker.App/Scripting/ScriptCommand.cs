namespace Drasker.App.Scripting;

/// <summary>One line of an input script: the verb and its arguments as written.</summary>
public sealed record ScriptCommand(int Line, string Verb, IReadOnlyList<string> Args)
{
    public string Arg(int i) => Args[i];
    /// <summary>Everything after the first <paramref name="skip"/> arguments, as one text (for labels and typing).</summary>
    public string Rest(int skip) => string.Join(' ', Args.Skip(skip));
}
