namespace Drasker.ContentBuilder;

/// <summary>A build that cannot go on; the message is printed as it stands.</summary>
public sealed class BuildException(string message) : Exception(message);
