using System.Text.Json;

namespace Quillmoor.Packer;

/// <summary>
/// Makes the asset "text/CODE_Sheet" of every language from the files "text/CODE/Sheet.txt". The game has no fallback between
/// languages, so whatever a language has not translated yet is filled in here from the first language.
/// </summary>
internal sealed class SheetPacker(Problems problems)
{
    public const string SourceFolder = "text";

    /// <summary>Each game word's one name in each language, which <c>./dev check</c> holds the sheets to. It is not shipped.</summary>
    public const string GlossaryFile = "text/glossary.json";

    public IEnumerable<PackedAsset> Pack(SourceFile[] files, string[] languages)
    {
        var sheets = files.ToDictionary(file => file.Id, Read);
        var originals = $"{SourceFolder}/{languages[0]}/";
        var titles = sheets.Keys.Where(id => id.StartsWith(originals, StringComparison.Ordinal)).Select(id => id[originals.Length..]);

        foreach (var title in titles.ToArray())
        {
            sheets.Remove(originals + title, out var original);
            foreach (var language in languages)
            {
                var translation = sheets.Remove($"{SourceFolder}/{language}/{title}", out var own) ? own : [];
                yield return new PackedAsset($"{SourceFolder}/{language}_{title}", PackedAsset.Data, ToAsset(original!, translation));
            }
        }

        foreach (var stray in sheets.Keys)
            problems.Add(stray, $"is no translation of a sheet in {originals}");
    }

    private static byte[] ToAsset(OrderedDictionary<string, string> original, OrderedDictionary<string, string> translation)
    {
        var values =
            original.Keys.Union(translation.Keys).Select(key => new { key, value = translation.GetValueOrDefault(key) ?? original[key] });
        return JsonSerializer.SerializeToUtf8Bytes(new Dictionary<string, object> { ["$type"] = "LanguageAsset", ["values"] = values });
    }

    private OrderedDictionary<string, string> Read(SourceFile file)
    {
        var texts = new OrderedDictionary<string, string>();
        foreach (var (index, line) in File.ReadLines(file.Info.FullName).Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            var place = $"{file.RelativePath}:{index + 1}";
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, var text])
                problems.Add(place, "expected \"Key = text\"");
            else if (!texts.TryAdd(key, text.Replace("\\n", "\n")))
                problems.Add(place, $"the key \"{key}\" is already in this sheet");
        }
        return texts;
    }
}
