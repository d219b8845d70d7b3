namespace Quillmoor.World;

/// <summary>Something a building plays when its skin changes in a certain way: a sound, a burst, a tween.</summary>
public abstract class BuildingTransitionAnimation : Component
{
    public BuildingTransitionType targetType;
    public Building.State targetState;

    /// <summary>Empty for any skin.</summary>
    public string targetSkinName = "";

    public virtual bool ShouldPlay(BuildingTransitionType type, Building.State state, string skin) =>
        type == targetType && state == targetState && (targetSkinName.Length == 0 || string.Equals(targetSkinName, skin, StringComparison.Ordinal));

    public abstract void PlayAnimation();
}
