using System.Runtime.ExceptionServices;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Packer;

/// <summary>Packs the assets folder into what the game ships: atlases, built-in resources, bundles and their list.</summary>
public sealed class ContentPacker(string assetsFolder, string buildFolder)
{
    /// <summary>The file in the content folder that lists the faults of the last pack, one a line.</summary>
    public const string ProblemsFile = "problems.txt";

    private static readonly Guid CodeVersion = typeof(ContentPacker).Module.ModuleVersionId;

    private static readonly IConverter[] Converters =
    [
        .. typeof(IConverter).Assembly.GetTypes()
            .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IConverter)))
            .Select(type => (IConverter)Activator.CreateInstance(type)!),
    ];

    private readonly string _content = Path.Combine(buildFolder, "content");

    /// <summary>Redoes what has changed since the last pack, and returns the faults found in the source files.</summary>
    public string[] Pack()
    {
        var files = SourceFile.AllIn(assetsFolder);
        var stamp = PackCache.Hash(CodeVersion + string.Concat(files.Select(Describe)));
        var stampFile = Path.Combine(Directory.CreateDirectory(_content).FullName, ".stamp");
        var problemsFile = Path.Combine(_content, ProblemsFile);
        if (!File.Exists(stampFile) || File.ReadAllText(stampFile) != stamp)
        {
            // The stamp goes last: it says that everything it stands for is written whole.
            File.Delete(stampFile);
            PackCache.WriteWhole(problemsFile, Encoding.UTF8.GetBytes(string.Concat(PackAllOrStop(files).Select(line => line + "\n"))));
            PackCache.WriteWhole(stampFile, Encoding.UTF8.GetBytes(stamp));
        }
        return File.ReadAllLines(problemsFile);
    }

    /// <summary>The parallel steps gather their faults; a build folder's fault among them is the one that stops the pack.</summary>
    private string[] PackAllOrStop(SourceFile[] files)
    {
        try
        {
            return PackAll(files);
        }
        catch (AggregateException faults) when (faults.Flatten().InnerExceptions.OfType<WriteFault>().FirstOrDefault() is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
            throw;
        }
    }

    private static string Describe(SourceFile file) => $"{file.RelativePath} {file.Info.Length} {file.Info.LastWriteTimeUtc.Ticks}\n";

    private string[] PackAll(SourceFile[] files)
    {
        var problems = new Problems();
        var cache = new PackCache(Path.Combine(buildFolder, "cache"));
        var manifest = Manifest.Read(Path.Combine(assetsFolder, Manifest.FileName));

        var drawings = files.Where(file => file.IsIn(ArtPacker.SourceFolder) && file.EndsWith(".svg")).ToArray();
        var sheets = files.Where(file => file.IsIn(SheetPacker.SourceFolder) && file.EndsWith(".txt")).ToArray();
        var others = files.Except(drawings).Except(sheets)
            .Where(file => file.RelativePath != Manifest.FileName && file.RelativePath != SheetPacker.GlossaryFile);

        List<PackedAsset> assets =
        [
            .. new ArtPacker(cache, problems).Pack(drawings, Path.Combine(_content, "Art")),
            .. new SheetPacker(problems).Pack(sheets, manifest.Languages),
            .. problems.Collect<PackedAsset>(others, file => [Convert(file, cache)]),
        ];
        new BundlePacker(manifest, problems).Pack(assets, _content);
        cache.DropUnused();
        return problems.Sorted();
    }

    private static PackedAsset Convert(SourceFile file, PackCache cache)
    {
        var source = file.Read();
        if (Converters.FirstOrDefault(candidate => candidate.Extensions.Any(file.EndsWith)) is not { } converter)
            return new PackedAsset(file.Id, file.EndsWith(".json") && HasTypeTag(source) ? PackedAsset.Data : PackedAsset.Text, source);

        var key = PackCache.Hash($"{CodeVersion} {file.RelativePath} {PackCache.Hash(source)}");
        return new PackedAsset(file.Id, converter.Kind, cache.GetOrAdd(key, () => converter.Convert(file.Info.FullName)));
    }

    private static bool HasTypeTag(byte[] json) =>
        JsonSerializer.Deserialize<JsonElement>(json, PackCache.Json) is { ValueKind: JsonValueKind.Object } root
        && root.TryGetProperty("$type", out _);
}
