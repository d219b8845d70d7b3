/*
 * Shows one arrow for the building being held and derives the number of lit images from the time
 * since it was attached, so no counter is kept between updates.
 */
namespace Quillmoor.World;

/// <summary>The arrow over a held building that fills up stage by stage until the customisation opens.</summary>
public sealed class UIBuildingArrowIcon : UIMapAttachedElement
{
    public SceneObject[] _images = [];
    public float _stageDuaration = 0.25f;

    private float _startTime;
    private BuildingInteract? _buidlingInteract;

    public void AttachToBuildingInteract(BuildingInteract buildingInteract)
    {
        // A repeated call for the building already shown leaves the start time alone, so the
        // filling goes on instead of starting over.
        if (_buidlingInteract == buildingInteract && SceneObject.IsActiveSelf)
            return;

        SceneObject.SetActive(true);
        _startTime = GameTime.Now;
        _buidlingInteract = buildingInteract;
        if (buildingInteract.arrowIconAttachPoint != null)
            SetTarget(buildingInteract.arrowIconAttachPoint, Vector3.Zero);
        else if (buildingInteract.SceneObject.Get<HitBox3D>() is { } box)
            SetTarget(buildingInteract.Transform, box.Center with { Z = 0 });
        else
            Log.Error($"{buildingInteract.SceneObject.Name} has no box collider for the press arrow");
        UpdateState();
    }

    public void DetachIcon()
    {
        SceneObject.SetActive(false);
        _buidlingInteract = null;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        var count = _images.Length;
        // With three images at 0.25 s a stage, 0.6 s lights two; at 1 s stage 4 wraps to 0, the
        // extra step in the modulus giving a stage with none lit.
        var lit = (int)MathF.Floor((GameTime.Now - _startTime) / _stageDuaration) % (count + 1);
        for (var i = 0; i < count; i++)
            _images[i].SetActive(i < lit);
    }
}
