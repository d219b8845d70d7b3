/*
 * Logs in, raises two errors and then uploads the logs, checking the requests that the network
 * recorded. The first error goes out by itself as a critical report, while the second is found
 * only in the uploaded log.
 */
using System.Text;
using Client = Quillmoor.Server.Server;

namespace Quillmoor.Game.Tests.Core;

public sealed class LogUploadTests : ServerFixture
{
    [Fact]
    public void A_report_sends_each_written_log_with_the_session_and_only_the_first_early_error_goes_at_once()
    {
        LogIn();
        Log.IsEnabled = true;
        Log.Filter = LogKind.Info;
        var logs = new SceneObject("Logs").Add<LogManager>();
        LogManager.ForceSendLog = true;
        ExpectError("first fault");
        ExpectError("second fault");
        Log.Error("first fault");
        Log.Error("second fault");
        RunUntil(() => Network.RequestsTo("/report/critical").Count > 0);

        List<string?>? answers = null;
        logs.UploadToServer(sent => answers = sent);
        // Null means that the upload is still under way, which an empty list of answers would not.
        RunUntil(() => answers is not null);

        // Counted after the upload, so a critical report for the second error that came late would
        // show too.
        var critical = Assert.Single(Network.RequestsTo("/report/critical"));
        Assert.Contains("first fault", Encoding.UTF8.GetString(critical.Body!));
        Assert.DoesNotContain("second fault", Encoding.UTF8.GetString(critical.Body!));
        var report = Assert.Single(Network.RequestsTo("/report/log0"));
        Assert.Equal(("PUT", Client.Instance.Session), (report.Method, report.Headers["Authorization"]));
        Assert.Contains("second fault", Encoding.UTF8.GetString(report.Body!));
        Assert.Single(answers!);
    }
}
