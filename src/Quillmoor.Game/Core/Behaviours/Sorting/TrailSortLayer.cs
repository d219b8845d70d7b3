namespace Quillmoor.Core;

/// <summary>Puts the trail on its object among the particles.</summary>
public sealed class TrailSortLayer : Component
{
    public void setTrailRenderer() => SceneObject.Require<TrailView>().SortingLayer = "Particles";

    protected override void OnFirstFrame() => setTrailRenderer();
}
