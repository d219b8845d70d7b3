namespace Quillmoor.Match3.Presentation;

/// <summary>A particle effect whose main emitter draws on a layer and order of its own.</summary>
public class ParticleEffect : ParticleEffectBase
{
    public string sortingLayer = SortingLayers.Default;
    public int sortingOrder;

    protected override void OnWake()
    {
        base.OnWake();
        if (mainPs != null)
        {
            mainPs.SortingLayer = sortingLayer;
            mainPs.Order = sortingOrder;
        }
    }
}
