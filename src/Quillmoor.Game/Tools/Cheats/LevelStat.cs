using System.Text.Json.Serialization;

namespace Quillmoor.Tools;

/// <summary>
/// The testers' record of how each level went, kept in memory for the run: per level number, a result per attempt. Its file is
/// named but neither read nor written, so every run starts with an empty table.
/// </summary>
public sealed class LevelStat : MonoSingleton<LevelStat>
{
    public const string FileName = "levelstat.txt";

    [NotCopied] private Dictionary<int, LevelData> _levels = [];

    protected override void Init() => _levels = Load();

    public void AddDataForLevel(int level, LevelProgress progress)
    {
        var entry = _levels.TryGetValue(level, out var found) ? found : _levels[level] = new LevelData { level = level };
        entry.progress = [.. entry.progress, progress];
        Save();
    }

    public void RemoveDataForLevel(int level)
    {
        _levels.Remove(level);
        Save();
    }

    public LevelData? GetDataForLevel(int level) => _levels.GetValueOrDefault(level);

    private static Dictionary<int, LevelData> Load() => [];

    private static void Save()
    {
    }

    /// <summary>One attempt: the moves made, the limit, and how far each goal came.</summary>
    public sealed class LevelProgress
    {
        [JsonPropertyName("moves")] public int moves { get; set; }
        [JsonPropertyName("movesLimit")] public int movesLimit { get; set; }
        [JsonPropertyName("collectData")] public CollectProgress[] collectData { get; set; } = [];
    }

    /// <summary>One goal of an attempt.</summary>
    public sealed class CollectProgress
    {
        [JsonPropertyName("id")] public int id { get; set; }
        [JsonPropertyName("need")] public int need { get; set; }
        [JsonPropertyName("collected")] public int collected { get; set; }
    }

    /// <summary>A level's attempts.</summary>
    public sealed class LevelData
    {
        [JsonPropertyName("level")] public int level { get; set; }
        [JsonPropertyName("progress")] public LevelProgress[] progress { get; set; } = [];
    }
}
