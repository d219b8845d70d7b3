namespace Quillmoor.Ads;

/// <summary>Greys a video offer's pictures while its button has no video to play, so that it does not look ready.</summary>
public sealed class AdOfferShade : Component
{
    public List<Graphic> faces = [];

    public void Lift() => Paint(null);

    public void Grey() => Paint(Material.Grey);

    private void Paint(Material? material)
    {
        foreach (var face in faces)
            face.Material = material;
    }
}
