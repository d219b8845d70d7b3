namespace Quillmoor.Events;

/// <summary>The objects that the start window shows in one of its states.</summary>
public sealed class UINewYearStartPopupState
{
    public string stateName = "";
    public UINewYearStartPopupStates state;
    public SceneObject[] gosEnableForState = [];
}
