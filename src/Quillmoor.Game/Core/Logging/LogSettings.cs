namespace Quillmoor.Core;

/// <summary>What goes into the log files, and how many are kept.</summary>
public sealed class LogSettings : DataAsset
{
    public bool enable = true;

    /// <summary>How many files of earlier runs remain beside the current one.</summary>
    public int sessionsCount = 1;

    /// <summary>A bit for each <see cref="LogType"/> that is written.</summary>
    public int supportLogTypes;

    public bool Supports(LogType type) => (supportLogTypes & 1 << (int)type) != 0;
}
