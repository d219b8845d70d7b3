using System.Globalization;
using SkiaSharp;

namespace Quillmoor.Dev;

/// <summary>
/// Where the resident memory of this process lies: the managed heap, the rest of the anonymous memory (native heaps, the drawing
/// library's pixels, the graphics driver's), and the files mapped in, by library. It reads the kernel's map of the process, so it
/// works only where that is readable.
/// </summary>
internal static class MemoryParts
{
    private const double Megabyte = 1024 * 1024;

    public static void Add(BenchReport report)
    {
        const string maps = "/proc/self/smaps";
        if (!File.Exists(maps))
            return;

        var byName = new Dictionary<string, long>();
        var name = "";
        foreach (var line in File.ReadLines(maps))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length >= 5 && fields[0].Contains('-', StringComparison.Ordinal) && !fields[0].EndsWith(':'))
                name = fields.Length >= 6 ? Kind(fields[5]) : "anonymous";
            else if (fields is ["Rss:", var kilobytes, "kB"])
                byName[name] = byName.GetValueOrDefault(name) + long.Parse(kilobytes, CultureInfo.InvariantCulture) * 1024;
        }

        var gc = GC.GetGCMemoryInfo();
        report.Add("mem_gc_heap_mb", gc.HeapSizeBytes / Megabyte);
        report.Add("mem_gc_committed_mb", gc.TotalCommittedBytes / Megabyte);
        report.Add("mem_gc_fragmented_mb", gc.FragmentedBytes / Megabyte);
        string[] generations = ["gen0", "gen1", "gen2", "large", "pinned"];
        for (var i = 0; i < Math.Min(generations.Length, gc.GenerationInfo.Length); i++)
            report.Add($"mem_gc_{generations[i]}_mb", gc.GenerationInfo[i].SizeAfterBytes / Megabyte);
        report.Add("mem_skia_cache_mb", SKGraphics.GetResourceCacheTotalBytesUsed() / Megabyte);
        report.Add("mem_skia_fonts_mb", SKGraphics.GetFontCacheUsed() / Megabyte);
        foreach (var (kind, bytes) in byName.OrderByDescending(pair => pair.Value).Take(12))
            report.Add("mem_rss_" + kind, bytes / Megabyte);
    }

    // Figure names keep to small letters, digits and underscores.
    private static string Kind(string path)
    {
        var file = Path.GetFileName(path.Trim('[', ']'));
        var kept = new string(file.ToLowerInvariant().Select(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) ? c : '_').ToArray());
        return kept.Length == 0 ? "anonymous" : kept;
    }
}
