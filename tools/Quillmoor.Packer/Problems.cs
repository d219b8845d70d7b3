using System.Collections.Concurrent;

namespace Quillmoor.Packer;

/// <summary>The faults found in the source files during one pack.</summary>
internal sealed class Problems
{
    private readonly ConcurrentBag<string> _lines = [];

    public void Add(string file, string fault) => _lines.Add($"{file}: {fault.ReplaceLineEndings(" ")}");

    public string[] Sorted() => [.. _lines.Order(StringComparer.Ordinal)];

    /// <summary>
    /// Runs a step on every file in parallel; a file whose step fails is reported and left out. A fault writing the build's own
    /// files is not the file's: it stops the pack, so that nothing claims a content that was never written.
    /// </summary>
    public List<T> Collect<T>(IEnumerable<SourceFile> files, Func<SourceFile, IEnumerable<T>> step)
    {
        var sources = files.ToArray();
        var results = new T[sources.Length][];
        var oneByOne = Partitioner.Create(Enumerable.Range(0, sources.Length), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, i =>
        {
            try
            {
                results[i] = [.. step(sources[i])];
            }
            catch (Exception failure) when (failure is not WriteFault)
            {
                Add(sources[i].RelativePath, failure.Message);
                results[i] = [];
            }
        });
        return [.. results.SelectMany(result => result)];
    }
}

/// <summary>The build folder could not take a file: the pack stops, and the next one does its work again.</summary>
public sealed class WriteFault(string path, Exception cause) : IOException($"could not write {path}: {cause.Message}", cause);
