namespace Quillmoor.Ads;

/// <summary>A reward that the video kit reports for another app that the player tried.</summary>
public sealed class MotivatedRewardInfo(string rewardId, string appName, int amountOfReward)
{
    public string RewardId { get; } = rewardId;

    public string AppName { get; } = appName;

    public int AmountOfReward { get; } = amountOfReward;
}
