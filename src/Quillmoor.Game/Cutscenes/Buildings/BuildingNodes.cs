/*
 * Holds the authored settings for building actions and copies them into a new action each time
 * GetAction is called. The nodes change no building themselves: the action finds it by name when
 * it runs, so a wrong name does not show up here.
 */
namespace Quillmoor.Cutscenes;

/// <summary>
/// On its own this node yields no action, since it inherits the GetAction that returns null.
/// </summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.BUILDING)]
public class BuildingBaseNode : ActionNode
{
    public string BuildingName = "";
}

[NodeGroup(NodeGroupAttribute.GroupConstants.BUILDING)]
public sealed class BuildingBuildNode : BuildingBaseNode
{
    public string ProgressSkin = "";

    public override string Type => "buildingbuild";

    /// <summary>
    /// _ignoreQuestTimer is not set and stays false, so in a quest whose Duration is not 0 the
    /// built action starts the build timer.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionBuildingBuild { DoNotWaitForFinish = DoNotWaitForFinish, ProgressSkin = ProgressSkin, BuildingName = BuildingName };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.BUILDING)]
public sealed class BuildingProgressNode : BuildingBaseNode
{
    public string ProgressSkin = "";

    public override string Type => "buildingprogress";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionBuildingProgress { DoNotWaitForFinish = DoNotWaitForFinish, ProgressSkin = ProgressSkin, BuildingName = BuildingName };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.BUILDING)]
public sealed class BuildingProgressLastSkinNode : BuildingBaseNode
{
    public override string Type => "buildingprogress";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionBuildingProgressLastSkin { DoNotWaitForFinish = DoNotWaitForFinish, BuildingName = BuildingName };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.BUILDING)]
public sealed class BuildingFinishNode : BuildingBaseNode
{
    public string ProgressSkin = "";

    public override string Type => "buildingfinish";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionBuildingFinish { DoNotWaitForFinish = DoNotWaitForFinish, ProgressSkin = ProgressSkin, BuildingName = BuildingName };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.BUILDING)]
public sealed class BuildingCustomizeNode : BuildingBaseNode
{
    public override string Type => "buildingcustomize";

    /// <summary>
    /// This action stays running until the player's choice is settled, so here DoNotWaitForFinish
    /// decides whether the stage is held up.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionBuildingCustomize { DoNotWaitForFinish = DoNotWaitForFinish, BuildingName = BuildingName };
}
