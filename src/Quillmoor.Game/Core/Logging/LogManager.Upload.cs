namespace Quillmoor.Core;

public sealed partial class LogManager
{
    // PENDING: the upload needs the server client.
    public void UploadToServer(Action<List<string?>>? onDone = null) { }
    private static IEnumerator<Wait> Upload(string logName, byte[] bytes) { yield break; }
}
