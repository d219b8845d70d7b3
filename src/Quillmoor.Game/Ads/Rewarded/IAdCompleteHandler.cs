namespace Quillmoor.Ads;

/// <summary>Hears that the video it asked for was watched to its end.</summary>
public interface IAdCompleteHandler
{
    void OnAdComplete(PlayType placement, AdsProvider provider);
}
