/*
 * Turns a change of skin into a call on every skin's component, so that the matching one shows and
 * the others hide, each in its own way. The component array must be filled first, by FillData or
 * by BuildingParts.Make. The building's wider transition and its icon follow once the skins have
 * been told.
 */
namespace Quillmoor.World;

/// <summary>A building whose skins show through their skin components, so that they can fade, move or play on a change.</summary>
public class BuildingSmartGameObject : BuildingGameObject
{
    public BuildingSkinComponent?[] buildingSkinComponents = [];

    public override void UpdateSkin(string skinName, BuildingTransitionType transition)
    {
        foreach (var component in buildingSkinComponents)
        {
            // Make stores what Get returns for each look, unfiltered, so a look without a skin
            // component leaves a null entry here.
            if (component == null)
                continue;

            var match = string.Equals(component.SceneObject.Name, skinName, StringComparison.Ordinal);
            if (transition == BuildingTransitionType.None)
                component.ForceSetSkin(match);
            else
                component.SetSkin(match, transition);
            if (match && Parent is not null && component.SceneObject.Get<BuildingSkinGameObject>() is { } states)
                states.UpdateByState(Parent.CurrentState);
        }

        if (transition != BuildingTransitionType.None && Parent is not null)
            AnimateBuildingTransition(transition, Parent.CurrentState, skinName);
        if (_showIcons)
            UpdateIcon();
    }

    public override void FillData()
    {
        base.FillData();
        buildingSkinComponents = [.. Transform.Children.Select(child => child.SceneObject.Get<BuildingSkinComponent>()).Where(found => found is not null)];
    }
}
