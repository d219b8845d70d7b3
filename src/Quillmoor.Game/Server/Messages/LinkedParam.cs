namespace Quillmoor.Server;

/// <summary>The kinds of identity that an account can be linked to.</summary>
public enum LinkedParam
{
    Facebook = 1,
    GPlay = 2,
    GameCenter = 3,
    DeviceID = 4,
}
