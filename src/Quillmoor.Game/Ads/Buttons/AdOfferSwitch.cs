namespace Quillmoor.Ads;

/// <summary>Shows a video offer while its button can play one, and hides it otherwise; the button's view stays awake to tell.</summary>
public sealed class AdOfferSwitch : Component
{
    public SceneObject? offer;

    public void Show() => offer?.SetActive(true);

    public void Hide() => offer?.SetActive(false);
}
