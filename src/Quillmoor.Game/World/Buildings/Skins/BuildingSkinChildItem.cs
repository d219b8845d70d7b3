namespace Quillmoor.World;

/// <summary>A skin whose parts, not its own object, are switched; the base of the members that animate parts.</summary>
public class BuildingSkinChildItem : BuildingSkinComponent
{
    public SceneObject[] childs = [];
    public Tween? tween;
    public int childCount;

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        foreach (var child in childs)
            child.OrNull()?.SetActive(value);
    }

    public override void OnComplete()
    {
    }
}
