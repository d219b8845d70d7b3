using System.Collections.Concurrent;

namespace Quillmoor.Packer;

/// <summary>The faults found in the source files during one pack.</summary>
internal sealed class Problems
{
    private readonly ConcurrentBag<string> _lines = [];

    public void Add(string file, string fault) => _lines.Add($"{file}: {fault.ReplaceLineEndings(" ")}");

    public string[] Sorted() => [.. _lines.Order(StringComparer.Ordinal)];

    /// <summary>Runs a step on every file in parallel; a file whose step fails is reported and left out.</summary>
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
            catch (Exception failure)
            {
                Add(sources[i].RelativePath, failure.Message);
                results[i] = [];
            }
        });
        return [.. results.SelectMany(result => result)];
    }
}
