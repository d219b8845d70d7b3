namespace Quillmoor.Dev;

/// <summary>A temporary folder that is deleted with all it holds.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
