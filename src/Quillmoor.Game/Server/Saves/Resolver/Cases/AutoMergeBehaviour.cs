namespace Quillmoor.Server;

/// <summary>Which save wins when the player is not asked.</summary>
public enum AutoMergeBehaviour
{
    KeepLocalSaves,
    GetServerSaves,
    Disabled,
}
