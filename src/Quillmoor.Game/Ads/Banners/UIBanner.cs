namespace Quillmoor.Ads;

/// <summary>One banner of the more-games panel: a picture that leads to its link.</summary>
public sealed class UIBanner : Component
{
    internal Image image = null!;
    internal Button Button = null!;

    public string Id { get; private set; } = "";
    public int Priority { get; private set; }
    public int StartTime { get; private set; }
    public int EndTime { get; private set; }
    public string Url { get; private set; } = "";
    public int BuildNumberMin { get; private set; }
    public int BuildNumberMax { get; private set; }
    public ResponseBanner.BannerImage? Image { get; private set; }
    public bool Expired { get; private set; }

    public void InitByResponse(ResponseBanner banner)
    {
        (Id, Priority, StartTime, EndTime, Url) = (banner.ID, banner.Priority, (int)banner.Start, (int)banner.End, banner.Url);
        (BuildNumberMin, BuildNumberMax, Image) = (banner.BuildNumberStart, banner.BuildNumberEnd, banner.Image);
        BannerController.Instance.SetPicture(this);
        RecalculateExpired();
        SceneObject.SetActive(image.Sprite is not null);
    }

    /// <summary>Opens the banner's page, if it is a web or store page, and says where the player went.</summary>
    public void OnRedirectButtonClick()
    {
        StoreLinks.Open(Url);
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackRedirect(Id);
    }

    public void RecalculateExpired() => Expired = EndTime >= 1 && DateTimeUtils.GetCurrentTime() >= EndTime;

    /// <summary>True only at the moment the banner runs out.</summary>
    public bool CheckExpiredNow()
    {
        if (Expired)
            return false;
        RecalculateExpired();
        return Expired;
    }
}
