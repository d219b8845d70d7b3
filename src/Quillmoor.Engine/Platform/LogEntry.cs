namespace Quillmoor.Engine.Platform;

/// <summary>One line of the log. Only errors and exceptions carry a stack.</summary>
public readonly record struct LogEntry(LogKind Kind, string Text, string Stack)
{
    public bool IsFailure => Kind is LogKind.Error or LogKind.Assert or LogKind.Exception;
}
