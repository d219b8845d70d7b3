/*
 * Writes the client's requests, answers and errors to the engine log. ServerApiLogsEnabled
 * switches most of it and DebugMode the payloads, while warnings of unreadable answers ignore
 * both. Payloads and answers pass through Masked first.
 */
using System.Text.RegularExpressions;
using EngineLog = Quillmoor.Engine.Platform.Log;

namespace Quillmoor.Server;

public sealed partial class Server
{
    private static bool IsLogging => ResourceManager.GetGeneralSettings().ServerApiLogsEnabled;

    public static void Log(string text)
    {
        if (IsLogging)
            EngineLog.Info($"<color=yellow>[ServerApi]{text}</color>");
    }

    public static void LogError(string url, ServerError error)
    {
        if (IsLogging)
            EngineLog.Info($"<color=red>[ServerApi] {url}: Server error. Code: {error.Code}. Message: {error.Message}</color>");
    }

    /// <summary>An answer in no form the game knows says so whatever the switch, unlike a call that the network drops or the server refuses.</summary>
    private static void WarnOfRubbish(string url, string what) => EngineLog.Warning($"[ServerApi] {url}: {what}.");

    /// <summary>
    /// Hands the same error back, so that a caller can log and return it in one expression.
    /// </summary>
    private static ServerError Logged(string url, ServerError error)
    {
        LogError(url, error);
        return error;
    }

    private static void LogPayload(string path, object? payload)
    {
        if (ResourceManager.GetGeneralSettings().DebugMode)
            EngineLog.Info($"<color=#106b00>{path}</color>{Masked(FieldJson.ToJson(payload))}");
    }

    private static void LogAnswer<TResult>(string url, TResult result)
    {
        // Checked here as well as in Log, so that no answer is turned into JSON and masked when
        // logging is off.
        if (IsLogging)
            Log($"[Response for request {url.SetColorTag("green")}] {Masked(WireFormat.ToJson(result))}");
    }

    /// <summary>
    /// Keeps the field's name and replaces its text, so "Session":"abc" becomes "Session":"***".
    /// The pattern steps over escaped quotes, so a value is masked to its real end.
    /// </summary>
    private static string Masked(string json) => Credential().Replace(json, "\"$1\":\"***\"");

    [GeneratedRegex("""
        "([Ss]ession|FacebookToken|DeviceID)":"(?:[^"\\]|\\.)*"
        """)]
    private static partial Regex Credential();
}
