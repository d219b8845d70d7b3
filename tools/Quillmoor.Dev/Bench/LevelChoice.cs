using System.Globalization;
using System.Xml.Linq;

namespace Quillmoor.Dev;

/// <summary>Picks the shipped levels that load the board most, from their files.</summary>
internal static class LevelChoice
{
    private static readonly HashSet<string> PlainCell = ["exists", "isBornPoint", "color"];

    /// <summary>The level with the most on its board: each cell counts once, and once more for each thing that lies in it.</summary>
    public static int Busiest() => Best(cells => cells.Sum(cell => 1 + cell.Attributes().Count(a => !PlainCell.Contains(a.Name.LocalName))));

    /// <summary>The numbers of the shipped levels, in order.</summary>
    public static List<int> Numbers() => [.. Levels().Select(level => level.Number).Order()];

    /// <summary>The level with the most cells.</summary>
    public static int Fullest() => Best(cells => cells.Count());

    private static int Best(Func<IEnumerable<XElement>, int> score) =>
        Levels().MaxBy(level => (score(level.Cells), -level.Number)).Number;

    private static IEnumerable<(int Number, IEnumerable<XElement> Cells)> Levels()
    {
        foreach (var file in Directory.EnumerateFiles(Folder(), "st???.xml"))
        {
            if (!int.TryParse(Path.GetFileNameWithoutExtension(file)[2..], NumberStyles.None, CultureInfo.InvariantCulture, out var number))
                continue;

            var cells = XDocument.Load(file).Descendants("Cell").Where(cell => (string?)cell.Attribute("exists") == "true").ToList();
            yield return (number, cells);
        }
    }

    private static string Folder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var levels = Path.Combine(folder.FullName, "assets", "levels");
            if (Directory.Exists(levels))
                return levels;
        }

        throw new DirectoryNotFoundException("The level files are not to be found.");
    }
}
