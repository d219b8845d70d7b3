namespace Quillmoor.Dev;

/// <summary>Every sprite that is asked for is drawn.</summary>
public static class ArtRules
{
    /// <summary>The problem with a sprite path, if there is one.</summary>
    public static IEnumerable<string> Require(string path) => Art.Has(path) ? [] : [Undrawn(path)];

    internal static string Undrawn(string path) => $"The sprite \"{path}\" is not drawn.";

    [CheckRule]
    private static IEnumerable<string> NamedSpritesAreDrawn() => SourceText.ArgumentsOf(@"Art\.Sprite").SelectMany(Require);
}
