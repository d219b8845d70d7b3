namespace Quillmoor.Server;

/// <summary>The last session of a browser build. It is not part of the save.</summary>
public sealed class SessionsData : BaseData
{
    public string? WebGLLastSessionId { get; set; }

    public int WebGLLastSaveTime { get; set; }
}
