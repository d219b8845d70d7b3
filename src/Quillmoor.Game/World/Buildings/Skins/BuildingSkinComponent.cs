namespace Quillmoor.World;

/// <summary>
/// How one skin of a smart building shows and hides: told whether it is now the shown skin, and by which kind of change. The base
/// switches its object; the family fades, moves, grows or plays clips, and reports the end through <see cref="OnComplete"/>.
/// </summary>
public class BuildingSkinComponent : Component
{
    /// <summary>The changes that a component reacts to: bit (1 shifted by the change's number).</summary>
    [Flags]
    public enum BuildingTransitionAnimationType
    {
        None = 1,
        Progress = 2,
        FreeCustomization = 4,
        MakeCustomizable = 8,
        FromCustomize = 16,
        InCustomize = 32,
    }

    public bool revert;
    public BuildingTransitionAnimationType transitionType = BuildingTransitionAnimationType.None;

    public static bool HasFlag(BuildingTransitionAnimationType flags, int bit) => ((int)flags & (1 << bit)) != 0;

    /// <summary>Ends in the final state at once, without tweens, clips or sounds.</summary>
    public virtual void ForceSetSkin(bool value)
    {
        SceneObject.SetActive(value ^ revert);
        OnComplete();
    }

    public virtual void SetSkin(bool value, BuildingTransitionType type)
    {
        SceneObject.SetActive(value ^ revert);
        OnComplete();
    }

    public virtual void OnComplete()
    {
    }
}
