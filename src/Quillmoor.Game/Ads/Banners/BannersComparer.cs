namespace Quillmoor.Ads;

/// <summary>Banners by priority, the lowest first.</summary>
public sealed class BannersComparer : IComparer<ResponseBanner>
{
    public int Compare(ResponseBanner? x, ResponseBanner? y) => (x?.Priority ?? 0) - (y?.Priority ?? 0);
}
