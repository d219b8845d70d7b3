namespace Quillmoor.Content;

/// <summary>One language of the menu, under its own name and in a font that can write it.</summary>
public sealed class UILanguageButton : Component
{
    /// <summary>The languages that it has styles for are those whose names need <see cref="asianFontAsset"/>.</summary>
    public TextStyleLocalized? textStylesSO;

    public FontAsset? asianFontAsset;
    public Image? FlagImage;
    public Label Text = null!;
    public Button ToggleBtn = null!;
    public SceneObject mark = null!;

    public bool Active
    {
        get;
        set
        {
            field = value;
            mark.SetActive(value);
        }
    }

    public LanguageCode languageCode
    {
        get;
        set
        {
            field = value;
            ApplyFontStyle();
        }
    }

    public void ApplyFontStyle()
    {
        if (textStylesSO?.StylesOf(languageCode) is not null)
            ApplyAsianFont();
        else
            TextStyleLocalized.Apply(textStylesSO?.defaultTextStyles ?? [], Text);
    }

    public void ApplyAsianFont() => Text.Font = asianFontAsset?.Font ?? Text.Font;

    protected override void OnDestroyed() => ToggleBtn.Clicked = null;
}
