using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Services;

/// <summary>The install-attribution kit: it is configured once, then takes named events, each with a few text values.</summary>
public interface IAttributionSdk
{
    /// <summary>The developer key is a secret: it goes to the kit and nowhere else.</summary>
    void SetDeveloperKey(string key);

    void SetDebug(bool debug);

    void SetAppId(string appId);

    void Initialize(string developerKey);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);
}

/// <summary>Stands in for the kit: every call but the keys becomes a line of the local event file.</summary>
public sealed class LocalAttribution : IAttributionSdk
{
    private const string Service = "attribution";
    public static IAttributionSdk Active { get; set; }

    static LocalAttribution() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new LocalAttribution();

    public void SetDeveloperKey(string key)
    {
    }

    public void SetDebug(bool debug) => AnalyticsEventFile.Append(Service, "SetDebug", debug);

    public void SetAppId(string appId) => AnalyticsEventFile.Append(Service, "SetAppId", appId);

    public void Initialize(string developerKey) => AnalyticsEventFile.Append(Service, "Initialize");

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        AnalyticsEventFile.Append(Service, "SendEvent", name, values.ToDictionary());
}
