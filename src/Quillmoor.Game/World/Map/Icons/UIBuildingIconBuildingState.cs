namespace Quillmoor.World;

/// <summary>The icon of a running build, with its progress.</summary>
public sealed class UIBuildingIconBuildingState : UIBuildingIconBase
{
    public Image? progressBarImage;
    public float minValue = 0.05f;

    public override BuildingIconType GetIconType() => BuildingIconType.BuildingState;

    /// <summary>After a restart mid-build the building may have no quest yet: the icon is placed and its bar left as it is.</summary>
    public override void UpdateState()
    {
        base.UpdateState();
        if (_parent?.Parent is not { } quest || progressBarImage is null || quest.DurationTotal <= 0)
            return;

        var done = 1 - quest.GetRemainingTime() / (float)quest.DurationTotal;
        progressBarImage.FillAmount = Math.Clamp(done, minValue, 1);
    }
}
