using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>The figures that a part of the bench measured, one <c>name value</c> a line, as they pass from a run to the summary.</summary>
public sealed class BenchReport
{
    /// <summary>Frames run before measuring, so that first draws, decodes and compilations do not count.</summary>
    public const int WarmFrames = 60;

    private readonly Dictionary<string, double> _figures = [];

    public double this[string name] => _figures.TryGetValue(name, out var value) ? value : double.NaN;

    public bool Has(string name) => _figures.ContainsKey(name);

    /// <summary>Records a figure and prints it for the summary to read.</summary>
    public void Add(string name, double value)
    {
        _figures[name] = value;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.###}"));
    }

    /// <summary>Takes in the figures that another run printed, among whatever else it said; a figure that is there already is averaged.</summary>
    public void Read(string output)
    {
        foreach (var line in output.Split('\n', StringSplitOptions.TrimEntries))
        {
            if (line.Split(' ') is [var name, var text] && name.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c) || c == '_')
                && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
                _figures[name] = _figures.TryGetValue(name, out var earlier) ? (earlier + value) / 2 : value;
        }
    }
}
