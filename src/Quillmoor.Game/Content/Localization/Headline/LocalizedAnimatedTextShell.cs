namespace Quillmoor.Content;

/// <summary>Shows one headline at a time, each a fresh copy of its template.</summary>
public sealed class LocalizedAnimatedTextShell : Component
{
    private static readonly Vector2 TallScriptShift = new(0, -50);

    public LocalizedAnimatedText _template = null!;

    private LocalizedAnimatedText? _currentAnimatedText;

    // Where it stood before it was moved down for the language; none while it is in place.
    private Vector2? originalRectTransform;

    public void Appear(string text)
    {
        SceneObject.SetActive(true);
        PlaceForLanguage();

        _currentAnimatedText?.SceneObject.Destroy();
        _currentAnimatedText = _template.Copy(_template.Transform.Parent);
        _currentAnimatedText.Text = text;
        _currentAnimatedText.Appear();
    }

    public void Disappear() => _currentAnimatedText.OrNull()?.Disappear();

    protected override void OnWake() => _template.SceneObject.SetActive(false);

    private void PlaceForLanguage()
    {
        var home = originalRectTransform ?? LayoutRect.AnchoredPosition;
        var isShifted = Language.CurrentLanguage() is LanguageCode.KO or LanguageCode.ID;
        originalRectTransform = isShifted ? home : null;
        LayoutRect.AnchoredPosition = isShifted ? home + TallScriptShift : home;
    }
}
