namespace Quillmoor.Server;

/// <summary>
/// A save as it stood at one moment, in both of its forms: the text that the file is written from and the state that is uploaded.
/// The server is sent only what the file holds, so that it is never ahead of the file.
/// </summary>
public sealed class SaveSnapshot
{
    private SaveSnapshot(SaveUserData? source, string json, byte[] state, SaveCustomVal values)
    {
        Source = source;
        Json = json;
        State = state;
        Values = values;
    }

    /// <summary>The save in memory that the snapshot was taken of, which learns the server's check once the upload is taken.</summary>
    public SaveUserData? Source { get; }

    public string Json { get; }

    /// <summary>The MessagePack form, with the game server's serializer context.</summary>
    public byte[] State { get; }

    /// <summary>The summary that travels beside the state.</summary>
    public SaveCustomVal Values { get; }

    /// <summary>The order in which snapshots were taken: a file written from a later one is never replaced by an earlier one.</summary>
    public long Number { get; internal set; }

    /// <summary>Takes the snapshot. A null save is written as an empty record, and is never uploaded.</summary>
    public static SaveSnapshot Of(SaveUserData? save)
    {
        if (save is null)
            return new SaveSnapshot(null, "{}", [], new SaveCustomVal());

        var values = save.UpdateCustomValues();
        return new SaveSnapshot(save, save.ToJson(), save.ToMsgPack(Server.serializationContext), values.Copy());
    }
}
