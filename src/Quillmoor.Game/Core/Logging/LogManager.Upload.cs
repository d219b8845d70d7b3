/*
 * Sends the log files to the server, one PUT for each. UploadToServer reads the files into memory
 * while the writer is closed, then hands them to UploadAll, which waits for each Upload before it
 * starts the next and gathers the answers for the callback. Upload also carries the single urgent
 * error that Write posts.
 */
using ServerClient = Quillmoor.Server.Server;

namespace Quillmoor.Core;

public sealed partial class LogManager
{
    private const string SERVER_URL_FORMAT = "{0}/report/{1}";

    /// <summary>Uploads every log file of a player who has an account. The callback gets each answer, or null where none came.</summary>
    public void UploadToServer(Action<List<string?>>? onDone = null)
    {
        if (!GameServer.HasInstance || GameServer.Instance.GetCurrentSessionId().Length == 0)
            return;

        // File.ReadAllBytes does not share its file with a writer, so this run's log must be
        // closed first.
        CloseFile();
        try
        {
            // Select is lazy: the reads happen when the next line spreads them into a list, still
            // before the finally block reopens the file.
            var logs = Directory.GetFiles(Folder).Select(path => (Path.GetFileNameWithoutExtension(path), File.ReadAllBytes(path)));
            StartRoutine(UploadAll([.. logs], onDone));
        }
        finally
        {
            OpenFile();
        }
    }

    public void TestUpload() => UploadToServer();

    private static IEnumerator<Wait> UploadAll(List<(string Name, byte[] Bytes)> logs, Action<List<string?>>? onDone)
    {
        List<string?> answers = [];
        foreach (var (name, bytes) in logs.Where(log => log.Bytes.Length > 0))
        {
            Trace($"Start loading log file {name}");
            yield return Wait.For(Upload(name, bytes, answers.Add));
        }

        onDone?.Invoke(answers);
        Trace("All logs loaded on server");
    }

    private static IEnumerator<Wait> Upload(string logName, byte[] bytes, Action<string?>? onAnswer = null)
    {
        if (!ServerClient.HasInstance)
            yield break;

        var client = ServerClient.Instance;
        // The file log0.txt is sent under the name log0, so its address ends in /report/log0.
        var call = new WebCall(HttpMethod.Put, Format(SERVER_URL_FORMAT, client.BaseUrl, Uri.EscapeDataString(logName))) { Body = bytes };
        if (client.Session.Length > 0)
            call.Headers["Authorization"] = client.Session;

        Trace($"Sending log {call.Url}");
        yield return Wait.For(Http.Send(call));
        // An HTTP error still hands over its text; null stands for a network error.
        onAnswer?.Invoke(call.IsNetworkError ? null : call.Text);
        Trace($"Log uploaded: {call.Url}\n{call.Text}");
    }

    private static void Trace(string text)
    {
        if (ResourceManager.GetGeneralSettings().DebugMode2)
            Log.Info(text);
    }
}
