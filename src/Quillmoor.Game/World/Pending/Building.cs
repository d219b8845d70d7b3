namespace Quillmoor.World;

// PENDING: the building, its skins and its states.
public partial class Building
{
    public void StartTimedBuild(Quest quest) { } // PENDING: unfinished
    public void BuildTimerTimeout(bool skipped) { } // PENDING: unfinished
    public string CurrentSkin { get; set; } = "";
    public bool Customizing; // PENDING: set while the player customises the building
    public BuildingSkinOption DefaultSkin { get; } = new();
    public bool IsCustomizable() => false;
    public BuildingSkinOption GetDefaultCustomizeSkin() => DefaultSkin;
    public void SetDefaultState() { }
    public void Build() { }
    public void MakeCustomizeable() { }
    public void ChangeCustomizeSkin(string name, BuildingTransitionType transition) { }
    public void UpdateGameObjectCurrentSkin(BuildingTransitionType transition) { }
    public void UnlockSkinOption(string skinName) { } // PENDING: mark the skin option status 0 and purchased, when the building has it
}

public class BuildingSkinOption
{
    public string Name = "";
}

// PENDING: the building's object on the map.
public class BuildingGameObject : Component
{
    public List<Transform> nearPoints = []; // PENDING: the spots next to the building where characters may stand
}
