/*
 * Checks that the shipped files, data assets and templates are usable. Each rule is found by its
 * attribute and run by CheckCommand once the content is loaded, and returns one line per problem,
 * so an empty result passes. Some rules only query what is loaded, while the template copy rule
 * builds real objects and clears them away itself.
 */
using Quillmoor.Packer;

namespace Quillmoor.Dev;

/// <summary>Every file packs, every data asset loads and every template can be copied.</summary>
internal static class AssetRules
{
    /// <summary>
    /// Each line of the packer's problems file is reported as it stands; an empty file passes.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> FilesPack() => File.ReadAllLines(Path.Combine(Host.ContentFolder, ContentPacker.ProblemsFile));

    /// <summary>The reader logs each unknown field and dangling reference.</summary>
    [CheckRule]
    private static IEnumerable<string> DataAssetsLoad() =>
        from found in ShippedContent.Assets<DataAsset>()
        where found.Value.IsDestroyed
        select $"{found.Path} was destroyed while loading.";

    /// <summary>
    /// Paths come from the source text, and \w+ matches only a plain type name between the angle
    /// brackets.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> NamedAssetsExist() =>
        from path in SourceText.ArgumentsOf(@"AssetLibrary\.Get<\w+>")
        where AssetLibrary.Find<EngineObject>(path) is null
        select $"There is no asset at \"{path}\".";

    /// <summary>
    /// A template without a bundle passes.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> TemplatesAreInListedBundles() =>
        from template in Templates.All
        where template.Bundle is { } name && AssetLibrary.Shipped.All(bundle => bundle.Name != name)
        select $"The template \"{template.Path}\" is in the bundle \"{template.Bundle}\", which bundles.json does not list.";

    [CheckRule]
    private static IEnumerable<string> TemplatesCanBeCopied()
    {
        var shelf = new SceneObject("Copies that never wake").Inactive();
        // ToList makes every copy now; left lazy, the copying would start only after the shelf is
        // destroyed.
        var problems = Templates.All.ToArray().Select(template => ProblemCopying(template, shelf)).OfType<string>().ToList();
        shelf.DestroyNow();
        return problems;
    }

    private static string? ProblemCopying(Template template, SceneObject shelf)
    {
        try
        {
            ShippedContent.PrototypeOf(template)?.Copy(shelf.Transform);
            return null;
        }
        catch (Exception failure)
        {
            return $"The template \"{template.Path}\" cannot be copied: {failure.Message}";
        }
    }
}
