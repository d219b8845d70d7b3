/*
 * Passes a change on to a list of nested skin components, guarding each call by itself, while
 * ForceSetSkin switches only this object.
 */
namespace Quillmoor.World;

/// <summary>Drives nested skin components together; one that fails does not keep the others from their change.</summary>
public sealed class BuildingSkinWithChildsComponent : BuildingSkinComponent
{
    public BuildingSkinComponent[] buildingSkinChildItems = [];

    private bool _value;

    public override void ForceSetSkin(bool value)
    {
        _value = value;
        base.ForceSetSkin(value);
    }

    public override void SetSkin(bool value, BuildingTransitionType type)
    {
        _value = value;
        // On for a hide too, since nested components could not show their own hide under an
        // inactive parent.
        SceneObject.SetActive(true);
        if (SceneObject.Get<InstantiateComponentsArray>() is { } spawns)
            spawns.objects.ForEach(spawn => spawn.InstantiateTrigger());
        // Runs after the spawn triggers, so whatever those set up comes before the nested change.
        foreach (var child in buildingSkinChildItems)
        {
            if (child != null)
                Log.Guard(() => child.SetSkin(value, type));
        }
    }

    public override void OnComplete() => SceneObject.SetActive(_value);
}
