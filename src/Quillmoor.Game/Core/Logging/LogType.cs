namespace Quillmoor.Core;

/// <summary>The kinds of message by their names in log files, numbered as the engine's <see cref="LogKind"/>.</summary>
public enum LogType
{
    Error,
    Assert,
    Warning,
    Log,
    Exception,
}
