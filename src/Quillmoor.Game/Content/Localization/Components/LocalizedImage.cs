namespace Quillmoor.Content;

/// <summary>Shows the current language's picture. Without one, the image stays as it is.</summary>
public sealed class LocalizedImage : Component, ILocalize
{
    public bool changeWhenSwitch;
    public Image image = null!;
    public List<LanguageIcon> icons = [];

    public void OnLanguageSwitch()
    {
        if (changeWhenSwitch)
            ChoosePicture();
    }

    protected override void OnFirstFrame() => ChoosePicture();

    private void ChoosePicture()
    {
        if (icons.Find(entry => entry.code == Language.CurrentLanguage())?.icon is not { } icon)
            return;

        image.Sprite = icon;
        image.SetNativeSize();
    }
}
