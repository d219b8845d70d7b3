namespace Quillmoor.World;

/// <summary>
/// A smart building made to be customised: the outgoing skin plays its hide while every other vanishes at once, and a request for
/// the skin already shown is skipped, unless it is a free customisation.
/// </summary>
public sealed class BuildingSmartCustomizableGameObject : BuildingSmartGameObject
{
    public string lastSkinName = "";

    public override void UpdateSkin(string skinName, BuildingTransitionType transition)
    {
        // The skin already shows; but the state may have moved on, and its icon with it: a build that waits for the tap needs its icon.
        if (transition != BuildingTransitionType.FreeCustomization && string.Equals(skinName, lastSkinName, StringComparison.Ordinal) && lastSkinName.Length > 0)
        {
            if (_showIcons)
                UpdateIcon();
            return;
        }

        foreach (var item in goTransitions)
        {
            if (item.OrNull()?.Get<BuildingSkinChildItem>() is { tween: { IsPlaying: true } running })
                running.Complete();
        }

        foreach (var component in buildingSkinComponents)
        {
            if (component == null)
                continue;

            var name = component.SceneObject.Name;
            var match = string.Equals(name, skinName, StringComparison.Ordinal);
            component.SetSkin(match, transition);
            if (match && Parent is not null && component.SceneObject.Get<BuildingSkinGameObject>() is { } states)
                states.UpdateByState(Parent.CurrentState);
            else if (!match && name != lastSkinName)
                component.SceneObject.SetActive(false);
        }

        if (transition != BuildingTransitionType.None && Parent is not null)
            AnimateBuildingTransition(transition, Parent.CurrentState, skinName);
        if (_showIcons)
            UpdateIcon();
        lastSkinName = skinName;
    }

    public void ResetLastName() => lastSkinName = "";

    public override void FillData()
    {
        buildingName = SceneObject.Name;
        buildingSkinComponents = [.. Transform.Children.Select(child => child.SceneObject.Get<BuildingSkinComponent>()).Where(found => found is not null)];
        goTransitions = [.. SceneObject.GetAllInChildren<BuildingTweenTransition>().Select(found => found.SceneObject)];
    }
}
