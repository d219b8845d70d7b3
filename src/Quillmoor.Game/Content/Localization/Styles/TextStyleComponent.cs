namespace Quillmoor.Content;

/// <summary>Applies a text style to the label on its object, or to all the labels below it.</summary>
public class TextStyleComponent : Component
{
    public bool applyOnAwake;
    public bool applyToChilds;

    /// <summary>The built-in style that is used when <see cref="textStyle"/> is empty.</summary>
    public string styleName = "";

    public TextStyleBase? textStyle;

    private List<Label> _childTexts = [];

    public Label? Text => SceneObject.Get<Label>();

    public void ApplyStyle()
    {
        if ((textStyle.OrNull() ?? ResourceManager.GetResource<TextStyleBase>(Constants.PATH_TO_TEXT_STYLES, styleName)) is not { } style)
            return;

        if (applyToChilds)
            _childTexts.ForEach(style.ApplyStyle);
        else if (Text is { } label)
            style.ApplyStyle(label);
    }

    protected override void OnWake()
    {
        _childTexts = SceneObject.GetAllInChildren<Label>();
        if (applyOnAwake)
            ApplyStyle();
    }
}

/// <summary>A text style that is applied again whenever it is shown or the language changes.</summary>
public sealed class LocalizedTextStyleComponent : TextStyleComponent, ILocalize
{
    public void OnLanguageSwitch() => Apply();

    public void Apply() => ApplyStyle();

    protected override void OnEnabled() => Apply();
}
