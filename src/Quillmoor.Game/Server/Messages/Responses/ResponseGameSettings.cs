using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>A variant of the balance settings for players on a losing streak.</summary>
[DataContract]
public sealed class ResponseGameSettings
{
    /// <summary>The losing streak from which the variant applies.</summary>
    [DataMember(Name = "failsLimit")] public int minFailsAmount = 5;

    [DataMember(Name = "failDeals")] public List<DealForFail>? failDeals;
    [DataMember(Name = "boosterSettings")] public List<BoosterSettings>? boosterSettings;

    /// <summary>Always replaces the continue deals, but the boosters only when the variant has some.</summary>
    public void SetupSettings(GameSettings? settings)
    {
        if (settings is null)
            return;

        settings.failDeals = failDeals ?? [];
        if (boosterSettings is { Count: > 0 })
            settings.boosterSettings = boosterSettings;
    }
}
