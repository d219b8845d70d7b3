namespace Quillmoor.Events;

/// <summary>A group of players of a line event, by their places on two level lines, with the group's rewards.</summary>
public sealed class GroupPart : EventPart
{
    public string groupId = "";
    public AdditionalMatch3Data minLevelData = new();
    public AdditionalMatch3Data maxLevelData = new();
    public NestedProductsPackWithLevel? rewardPack;

    public string GroupId => groupId;

    public NestedProductsPackWithLevel? RewardPack => rewardPack;

    public override bool IsAvailable
    {
        get
        {
            var game = GameController.Instance;
            return game.GetMatch3Level(minLevelData.key, minLevelData.type) >= minLevelData.level
                && game.GetMatch3Level(maxLevelData.key, maxLevelData.type) <= maxLevelData.level;
        }
    }

    public override void OnInit()
    {
    }
}
