namespace Quillmoor.Server;

/// <summary>The forms in which the server holds a save.</summary>
public static class SaveStateFormat
{
    public const int Json = 0;
    public const int MessagePack = 1;
}
