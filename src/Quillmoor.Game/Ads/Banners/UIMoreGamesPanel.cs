/*
 * Builds the list anew each time the panel is enabled and destroys it when disabled, so banners
 * that arrive while it is open show at the next opening.
 */
namespace Quillmoor.Ads;

/// <summary>A scrolling list of the server's banners, or a note that there are none.</summary>
public sealed class UIMoreGamesPanel : Component
{
    internal UIBanner template = null!;
    internal LayoutRect content = null!;
    internal SceneObject notActiveBanners = null!;

    private readonly List<UIBanner> _activebanners = [];

    protected override void OnEnabled()
    {
        content.DestroyChildren();
        // Without a controller the list is empty, so the note shows and nothing is copied.
        var banners = BannerController.HasInstance ? BannerController.Instance.GetAvalaibleBanners() : [];
        notActiveBanners.SetActive(banners.Count == 0);
        foreach (var banner in banners)
        {
            var item = template.Copy(content);
            item.InitByResponse(banner);
            _activebanners.Add(item);
        }
    }

    protected override void OnDisabled()
    {
        content.DestroyChildren();
        _activebanners.Clear();
    }
}
