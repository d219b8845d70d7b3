namespace Quillmoor.World;

/// <summary>As the hide member, but the first change after it is made only arms it, so that the scene's first look stands.</summary>
public sealed class BuildingSkinCustomizableHideChildItem : BuildingSkinHideChildItem
{
    public bool isStart = true;

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        if (isStart)
        {
            isStart = false;
            return;
        }

        base.SetSkin(value, type);
    }
}
