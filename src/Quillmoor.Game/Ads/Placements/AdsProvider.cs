namespace Quillmoor.Ads;

/// <summary>The services that can show a rewarded video.</summary>
public enum AdsProvider
{
    IronSource,
    Zendrix,
    StubAds,
}
