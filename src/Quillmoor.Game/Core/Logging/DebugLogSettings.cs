/*
 * Holds the log categories as an array and answers from a dictionary of the enabled entries.
 * Whether a category is logged and its prefix both come from that dictionary.
 */
namespace Quillmoor.Core;

/// <summary>Which categories are logged, and under which prefix.</summary>
public sealed class DebugLogSettings : DataAsset
{
    public DebugLogData[] debugLogData = [];

    /// <summary>
    /// Built on first read and then kept, so later changes to the array are not seen.
    /// </summary>
    [NonSerialized] private Dictionary<DebugLogType, DebugLogData>? logData;

    /// <summary>The enabled entries; of two for one category, the first.</summary>
    public Dictionary<DebugLogType, DebugLogData> LogData => logData ??= debugLogData
        .Where(entry => entry.enableOnDevice)
        .DistinctBy(entry => entry.debugLogType)
        .ToDictionary(entry => entry.debugLogType);

    public bool IsNeedLog(DebugLogType type) => LogData.ContainsKey(type);

    /// <summary>
    /// A disabled category gives an empty prefix even if its entry has one.
    /// </summary>
    public string GetPrefix(DebugLogType type) => LogData.GetValueOrDefault(type)?.prefix ?? "";

    public sealed class DebugLogData
    {
        public DebugLogType debugLogType;
        public bool enableOnDevice;
        public bool enableOnEditor;
        public string prefix = "";

        public string name => debugLogType.ToString();
    }
}
