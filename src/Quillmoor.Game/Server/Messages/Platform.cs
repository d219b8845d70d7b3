namespace Quillmoor.Server;

/// <summary>The platforms that the server tells apart.</summary>
public enum Platform : byte
{
    Undefined,
    Android,
    IOS,
    WebGL,
}
