namespace Quillmoor.Server;

/// <summary>The last session of a browser build, in the form that has short keys. It is not part of the save.</summary>
[TypeSerializer(typeof(SessionsHistorySerializer))]
public sealed class SessionsHistory : BaseData
{
    [ExtendedDataMember("s")]
    public string? WebGLLastSessionId { get; set; }

    [ExtendedDataMember("t")]
    public int WebGLLastSaveTime { get; set; }
}
