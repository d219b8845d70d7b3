namespace Quillmoor.Ads;

/// <summary>Greys a video offer's picture while its button has no video to play, so that it does not look ready.</summary>
public sealed class AdOfferShade : Component
{
    public Graphic? face;

    public void Lift() => face?.Material = null;

    public void Grey() => face?.Material = Material.Grey;
}
