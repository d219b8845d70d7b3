/*
 * Turns each report of the facade into one event appended to the local event file. Every public
 * method packs its arguments into a dictionary, or passes none, and hands it to Send with the
 * method's own name as the event name. Nothing is kept between calls, so the reports need no set
 * order. Event names and keys are string literals: renaming a method or parameter leaves the
 * written data as it was.
 */
namespace Quillmoor.Analytics;

/// <summary>Sends the older facade's reports as custom events of the engine's analytics service, which here is the local event file.</summary>
public sealed class EngineAnalyticsController : Component, IAnalyticsSystem
{
    private const string Service = "engine";

    public void CreateAccount() => Send("CreateAccount");

    public void OnUserInviteFriends() => Send("OnUserInviteFriends");

    /// <summary>
    /// The number is written as it comes, with no check against the values of
    /// AnalyticsEnums.SnType.
    /// </summary>
    public void SocialLogin(int snType) => Send("SocialLogin", new() { ["snType"] = snType });

    public void OnItemPurchased(string itemName, float itemPrice, int levelId, bool hardCurrency, int coinsAfterBuy) => Send("OnItemPurchased", new()
    {
        ["itemName"] = itemName, ["itemPrice"] = itemPrice, ["levelId"] = levelId, ["hardCurrency"] = hardCurrency, ["coinsAfterBuy"] = coinsAfterBuy,
    });

    public void OnLevelEnd(int levelId, bool won, int movesLeft, int duration)
    {
        // Debug mode only adds a log line; the event below is sent either way.
        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Info($"OnLevelEnd {levelId} {won} {movesLeft} {duration}");
        Send("OnLevelEnd", new() { ["levelId"] = levelId, ["won"] = won, ["movesLeft"] = movesLeft, ["duration"] = duration });
    }

    public void UpdateUserInfo(string imageUrl, string name, string email, int score, int lives, int softCurrency, int hardCurrency, int energy) =>
        Send("UpdateUserInfo", new()
        {
            ["imageUrl"] = imageUrl, ["name"] = name, ["email"] = email, ["score"] = score, ["lives"] = lives,
            ["softCurrency"] = softCurrency, ["hardCurrency"] = hardCurrency, ["energy"] = energy,
        });

    public void OnItemUsed(string itemName, int levelId, int beforeUsingCount) =>
        Send("OnItemUsed", new() { ["itemName"] = itemName, ["levelId"] = levelId, ["beforeUsingCount"] = beforeUsingCount });

    public void OnQuestCompleted(string questId) => Send("OnQuestCompleted", new() { ["questId"] = questId });

    public void OnBuildUpSpeed(string questId, int timeTotal, int timeWhenSpeedUpHappened, int coinsSpent) => Send("OnBuildUpSpeed", new()
    {
        ["questId"] = questId, ["timeTotal"] = timeTotal, ["timeWhenSpeedUpHappened"] = timeWhenSpeedUpHappened, ["coinsSpent"] = coinsSpent,
    });

    public void OnBusinessBuy(string businessId) => Send("OnBusinessBuy", new() { ["businessId"] = businessId });

    public void OnBusinessBuild(string businessId) => Send("OnBusinessBuild", new() { ["businessId"] = businessId });

    public void OnBusinessAction(string businessId) => Send("OnBusinessAction", new() { ["businessId"] = businessId });

    /// <summary>
    /// Null means an event without parameters and picks the shorter Append. For example,
    /// OnQuestCompleted("q1") appends "engine", "CustomEvent", "OnQuestCompleted" and a dictionary
    /// with questId = "q1", while CreateAccount stops after the name.
    /// </summary>
    private static void Send(string name, Dictionary<string, object>? parameters = null)
    {
        if (parameters is null)
            AnalyticsEventFile.Append(Service, "CustomEvent", name);
        else
            AnalyticsEventFile.Append(Service, "CustomEvent", name, parameters);
    }
}
