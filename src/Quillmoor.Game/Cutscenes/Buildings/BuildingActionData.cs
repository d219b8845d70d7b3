namespace Quillmoor.Cutscenes;

/// <summary>What a tapped building asks of the main character: a behaviour, and where to stand for it.</summary>
public sealed class BuildingActionData
{
    /// <summary>The name of the behaviour asset.</summary>
    public string Name = "";

    public Transform? NavigationPoint;
    public int DirectionToLook;
}
