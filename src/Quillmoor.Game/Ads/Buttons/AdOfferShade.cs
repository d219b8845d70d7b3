namespace Quillmoor.Ads;

/// <summary>Greys a video offer's pictures while its button has no video to play, so that it does not look ready.</summary>
public sealed class AdOfferShade : Component
{
    public List<Graphic> faces = [];

    /// <summary>The button whose countdown, while it runs, keeps the pictures grey though the button is no longer off.</summary>
    public AdsButtonView? counting;

    public void Lift() => Paint(counting is { IsActive: false } ? Material.Grey : null);

    public void Grey() => Paint(Material.Grey);

    private void Paint(Material? material)
    {
        foreach (var face in faces)
            face.Material = material;
    }
}
