namespace Quillmoor.LocalServer;

/// <summary>One address and who may call it. A path that ends in a slash also takes everything below it.</summary>
internal sealed record Route(string Method, string Path, Needs Needs, Func<Call, Answer> Handle)
{
    public bool Matches(string method, string path) =>
        method == Method && (Path.EndsWith('/') ? path.StartsWith(Path, StringComparison.Ordinal) : path == Path);
}
