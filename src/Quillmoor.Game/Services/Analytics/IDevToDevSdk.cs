using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Services;

/// <summary>The level-and-events analytics kit. Parameters arrive already in the kit's four kinds: whole, long, double and text.</summary>
public interface IDevToDevSdk
{
    void Initialize(string appId, string secret);

    void SetActiveLog(bool active);

    void SetUserId(string id);

    void CustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void CurrentLevel(int level);

    void LevelUp(int level);

    void CurrencyAccrual(int amount, string currencyName, AccrualType accrualType);

    void SocialNetworkConnect(string network);

    void SocialNetworkPost(string network, string reason);

    void RealPayment(string transactionId, float price, string productName, string currencyCode);

    /// <summary>Push notifications: the callback gets the device's token, which must not be logged.</summary>
    void EnablePush(Action<string> tokenReceived);
}

/// <summary>Whether currency was earned in play or bought.</summary>
public enum AccrualType
{
    Earned,
    Purchased,
}

/// <summary>Stands in for the kit: every call becomes a line of the local event file, and no push token ever comes.</summary>
public sealed class LocalDevToDev : IDevToDevSdk
{
    private const string Service = "devtodev";
    public static IDevToDevSdk Active { get; set; }

    static LocalDevToDev() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new LocalDevToDev();

    public void Initialize(string appId, string secret) => AnalyticsEventFile.Append(Service, "Initialize");

    public void SetActiveLog(bool active) => AnalyticsEventFile.Append(Service, "SetActiveLog", active);

    public void SetUserId(string id) => AnalyticsEventFile.Append(Service, "SetUserId", id);

    public void CustomEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        AnalyticsEventFile.Append(Service, "CustomEvent", name, parameters.ToDictionary());

    public void CurrentLevel(int level) => AnalyticsEventFile.Append(Service, "CurrentLevel", level);

    public void LevelUp(int level) => AnalyticsEventFile.Append(Service, "LevelUp", level);

    public void CurrencyAccrual(int amount, string currencyName, AccrualType accrualType) =>
        AnalyticsEventFile.Append(Service, "CurrencyAccrual", amount, currencyName, accrualType.ToString());

    public void SocialNetworkConnect(string network) => AnalyticsEventFile.Append(Service, "SocialNetworkConnect", network);

    public void SocialNetworkPost(string network, string reason) => AnalyticsEventFile.Append(Service, "SocialNetworkPost", network, reason);

    public void RealPayment(string transactionId, float price, string productName, string currencyCode) =>
        AnalyticsEventFile.Append(Service, "RealPayment", transactionId, price.ToString(System.Globalization.CultureInfo.InvariantCulture), productName, currencyCode);

    public void EnablePush(Action<string> tokenReceived) => AnalyticsEventFile.Append(Service, "EnablePush");
}
