/*
 * InProgress comes first, so a default value reads as unfinished.
 */
namespace Drasker.Engine;

public enum WebResult { InProgress, Success, ConnectionError, ProtocolError }
