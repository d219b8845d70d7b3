namespace Quillmoor.Core;

/// <summary>The categories of the log, each with its own switch.</summary>
public enum DebugLogType
{
    Achievement,
    UI,
    Language,
    Important,
    IronSource,
    DeviceInfo,
    LevelLoadController,
    Advertisement,
    Saves,
    Info,
}
