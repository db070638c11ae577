namespace Drasker.App.Scripting;

/// <summary>A script line that cannot be parsed or run; the message names the file and line.</summary>
public sealed class ScriptException(string message) : Exception(message);
