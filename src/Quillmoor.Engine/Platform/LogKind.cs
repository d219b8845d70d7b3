namespace Quillmoor.Engine.Platform;

/// <summary>How serious a log line is, the worst first.</summary>
public enum LogKind
{
    Error,
    Assert,
    Warning,
    Info,
    Exception,
}
