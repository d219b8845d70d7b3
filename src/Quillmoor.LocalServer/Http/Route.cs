namespace Quillmoor.LocalServer;

/// <summary>One address and who may call it. A path that ends in a slash also takes everything below it.</summary>
internal sealed record Route(string Method, string Path, Needs Needs, Func<Call, Answer> Handle)
{
    /// <summary>The largest body that the whole server takes: a save with room to grow.</summary>
    public const int LargestBody = 4 * 1024 * 1024;

    public int MaxBody { get; init; } = LargestBody;

    public bool Matches(string method, string path) =>
        method == Method && (Path.EndsWith('/') ? path.StartsWith(Path, StringComparison.Ordinal) : path == Path);
}
