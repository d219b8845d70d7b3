using System.Text.Json;

namespace Quillmoor.Packer;

/// <summary>The file that names the bundles with their versions and says where each source file goes.</summary>
internal sealed record Manifest(
    int MajorVersion, string[] Languages, OrderedDictionary<string, int> Bundles, string[] DownloadOnly, Manifest.Route[] Routes)
{
    public const string FileName = "bundles.json";

    /// <summary>Sends a folder, or one file, to a folder of the built-in resources, to a folder of a bundle, or to both.</summary>
    public sealed record Route(string From, string? BuiltIn, string? Bundle, string? Path)
    {
        public bool Covers(string id) => id == From || id.StartsWith(From + "/", StringComparison.Ordinal) || IsPartOfFile(id);

        public string Place(string id, string? folder)
        {
            var inside = id == From || IsPartOfFile(id) ? id[(From.LastIndexOf('/') + 1)..] : id[(From.Length + 1)..];
            return string.IsNullOrEmpty(folder) ? inside : $"{folder}/{inside}";
        }

        private bool IsPartOfFile(string id) => id.StartsWith(From + "#", StringComparison.Ordinal);
    }

    public static Manifest Read(string path) => JsonSerializer.Deserialize<Manifest>(File.ReadAllBytes(path), PackCache.Json)!;

    /// <summary>The routes of the innermost folder that has any.</summary>
    public IEnumerable<Route> RoutesOf(string id) =>
        Routes.Where(route => route.Covers(id)).GroupBy(route => route.From.Length).MaxBy(routes => routes.Key)
            ?? Enumerable.Empty<Route>();
}
