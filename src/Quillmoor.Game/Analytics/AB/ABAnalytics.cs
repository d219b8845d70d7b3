using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmoor.Analytics;

/// <summary>
/// Forms the report of the player's A/B group. It is not sent: the post ends at once, and the report goes only to the local file of
/// analytics calls, so that a tester sees the group it would have named.
/// </summary>
public sealed class ABAnalytics : MonoSingleton<ABAnalytics>
{
    public const string AB_TESTING_PREFIX = "Dunhallow_{0}";
    public const string AB_TESTING_METHOD_INIT = "Init";
    public const string AB_TESTING_METHOD_ON_LEVEL_END = "OnLevelEnd";
    public const string AB_TESTING_METHOD_ON_PAYMENT = "OnPayment";
    private const int ReportKind = 2;
    private const string Service = "ab-report";

    private readonly Dictionary<string, string> _headers = [];

    /// <summary>The last report formed, for those who want to see it.</summary>
    public string? LastReport { get; private set; }

    public void Init(string? abTestGroupId)
    {
        var userId = GetUserIdInt();
        if (abTestGroupId is null || userId == 0)
            return;

        var report = new JsonObject
        {
            ["userId"] = userId,
            ["ab"] = string.Format(CultureInfo.InvariantCulture, AB_TESTING_PREFIX, abTestGroupId),
            ["c"] = ReportKind,
        };
        Post(AB_TESTING_METHOD_INIT, report.ToJsonString());
    }

    public static int GetUserIdInt() =>
        GameServer.HasInstance && int.TryParse(GameServer.Instance.GetActualId(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0;

    public void Post(string methodName, string postData)
    {
        LastReport = postData;
        AnalyticsEventFile.Append(Service, methodName, postData);
        StartRoutine(PostRoutine());
    }

    private static IEnumerator<Wait> PostRoutine()
    {
        yield break;
    }
}
