/*
 * Keeps the placement rules and answers lookups by play type. Entries are either read through
 * their data-member names or built from the server's ResponseADS by the constructors below.
 * GetSetting, GetTime and GetRewardsByPlacement consider only placements whose segments fit the
 * player and take the first in stored order, while FullPlayTypeList and GetPlacementSettings look
 * at all of them. Segments are checked again at each read, so answers can change while the stored
 * list stays the same.
 */
using System.Runtime.Serialization;

namespace Quillmoor.Ads;

/// <summary>The rules of every rewarded-video placement. The server's "/ads.v1" replaces the whole list, which is then cached.</summary>
public sealed partial class AdvertisementSettings : BaseConfigDTO<List<AdvertisementSettings.AdvertisementPlacementSettings>>
{
    /// <summary>The placements meant for this player, in stored order.</summary>
    public List<AdvertisementPlacementSettings> AdsPlacementSettings
    {
        // Builds a new filtered list on each read: adding to it does not change the stored rules,
        // but its entries are the stored objects themselves. The setter replaces the whole
        // unfiltered list.
        get => [.. configData.Where(placement => CheckSegments(placement.segments))];
        set => configData = value;
    }

    /// <summary>The kinds of all stored placements, whoever they are meant for.</summary>
    public List<PlayType> FullPlayTypeList => [.. configData.Select(placement => placement.playType)];

    /// <summary>
    /// Several placements may share a play type for different segments, so their order matters: one
    /// open to everyone hides a narrower one stored after it.
    /// </summary>
    public AdvertisementPlacementSettings? GetSetting(PlayType playType) =>
        configData.FirstOrDefault(placement => placement.playType == playType && CheckSegments(placement.segments));

    /// <summary>
    /// Gives 0 when no placement of this type is meant for the player.
    /// </summary>
    public int GetTime(PlayType type) => AdsPlacementSettings.FirstOrDefault(placement => placement.playType == type)?.cooldownBetweenAds ?? 0;

    /// <summary>
    /// Ignores segments: the providers of all placements of this type are searched in stored order,
    /// and the first entry for the provider wins.
    /// </summary>
    public ProviderSettings? GetPlacementSettings(PlayType type, AdsProvider provider) => configData
        .Where(placement => placement.playType == type)
        .SelectMany(placement => placement.placementProvider)
        .FirstOrDefault(entry => entry.adsProvider == provider);

    /// <summary>
    /// Null means that the player has no such placement; an empty list means that the placement
    /// grants nothing, which is logged. The list returned is the stored one, so a caller that
    /// changes it changes the rules.
    /// </summary>
    public List<AdvertisementReward>? GetRewardsByPlacement(PlayType type)
    {
        if (AdsPlacementSettings.FirstOrDefault(placement => placement.playType == type) is not { } placement)
            return null;
        if (placement.advertisementRewards.Count == 0)
            Log.Error($"No one reward for placement '{type}'");
        return placement.advertisementRewards;
    }

    /// <summary>No segments means every player; before the game controller exists, no player.</summary>
    public static bool CheckSegments(List<string>? segments) =>
        GameController.HasInstance && (segments is not { Count: > 0 } || GameController.Instance.SegmentsController.CheckSegments(segments));

    protected override void OnLoaded()
    {
        // Replaces whatever name was loaded with the play type's own, so the two agree after
        // loading.
        foreach (var placement in configData)
            placement.placementName = placement.playType.ToString();
    }

    /// <summary>One placement's rules.</summary>
    [DataContract]
    public sealed class AdvertisementPlacementSettings
    {
        /// <summary>
        /// These four defaults hold for a placement made with the parameterless constructor; the
        /// server's constructor overwrites them all.
        /// </summary>
        private const int DefaultCooldown = 15;
        private const int DefaultStreakAmount = 3;
        private const int DefaultStreakCooldown = 600;
        private const int DefaultPerDay = 24;

        [DataMember(Name = "name")] public string? placementName;
        [DataMember(Name = "type")] public PlayType playType;
        [DataMember(Name = "interval")] public int cooldownBetweenAds = DefaultCooldown;
        [DataMember(Name = "streak")] public int streakAmount = DefaultStreakAmount;
        [DataMember(Name = "streakTime")] public int streakCooldown = DefaultStreakCooldown;
        [DataMember(Name = "perDay")] public int adsPerDayLimit = DefaultPerDay;
        [DataMember(Name = "useStreak")] public bool isUseStreak;
        [DataMember(Name = "providers")] public List<ProviderSettings> placementProvider = [];
        [DataMember(Name = "rewards")] public List<AdvertisementReward> advertisementRewards = [];
        [DataMember(Name = "segments")] public List<string> segments = [];
        [DataMember(Name = "showReward")] public bool isShowReward = true;
        [DataMember(Name = "preCached")] public bool isPreCached = true;

        public AdvertisementPlacementSettings()
        {
        }

        /// <summary>A placement as the server sends it. A name of no known kind becomes the scene placement; an unknown reward, coins.</summary>
        public AdvertisementPlacementSettings(ResponseADS response)
        {
            placementName = response.id;
            // TryParse also accepts digits: "4" gives OnJournal, while "42" parses to a value with
            // no name, which IsDefined turns away. On failure playType keeps its default, OnScene.
            if (Enum.TryParse<PlayType>(response.placement, ignoreCase: false, out var type) && Enum.IsDefined(type))
                playType = type;
            else
                Log.Error("PlayType parse exception: " + response.placement);

            (cooldownBetweenAds, streakAmount, streakCooldown, adsPerDayLimit) = (response.interval, response.streak, response.cooldown, response.perDay);
            // The flag is derived from the streak length: 3 turns streaks on, 0 turns them off.
            isUseStreak = response.streak > 0;
            placementProvider = [.. response.providers.Select(provider => new ProviderSettings(provider))];
            advertisementRewards = [.. response.rewards.Select(ToReward)];
            segments = response.segments;
            isShowReward = response.isShowReward;
        }

        private static AdvertisementReward ToReward(ResponseOffer.Reward reward)
        {
            if (!Enum.TryParse<RewardType>(reward.Id, ignoreCase: false, out var type) || !Enum.IsDefined(type))
            {
                Log.Error("RewardType Parse exception: " + reward.Id);
                // Only the type is replaced, so an unknown reward of 50 is granted as 50 coins.
                type = RewardType.Coins;
            }

            return new AdvertisementReward { rewardType = type, count = reward.Amount };
        }
    }

    /// <summary>A provider that may serve a placement, under its own id for it, with its weight in the share of videos.</summary>
    [DataContract]
    public sealed class ProviderSettings
    {
        [DataMember(Name = "provider")] public AdsProvider adsProvider;
        [DataMember(Name = "id")] public string placementID = "";
        [DataMember(Name = "weight")] public int weight;

        public ProviderSettings()
        {
        }

        /// <summary>
        /// The provider is cast by value: 0 is IronSource, 1 Zendrix and 2 StubAds, so reordering
        /// AdsProvider would change what the server's data means. The cast does not check the
        /// range.
        /// </summary>
        public ProviderSettings(ResponseADS.Providers provider) =>
            (adsProvider, placementID, weight) = ((AdsProvider)provider.provider, provider.id, provider.weight);
    }
}
