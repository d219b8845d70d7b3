namespace Quillmoor.Events;

/// <summary>The block that tells that a level of an event was passed: its elements come in, and go again a moment after they leave.</summary>
public sealed class UIEventResultPart : Component
{
    public const string CompleteKey = "LevelComplete";

    public UIAppearingElement[] AppearingElements = [];
    public Label? CompleteText;
    public UIAppearingElement? CompleteTextAnimation;
    public float DisappearDelay;

    public void Appear()
    {
        SceneObject.SetActive(true);
        foreach (var element in AppearingElements)
            element.Appear();
        CompleteText?.Text = Language.Get(CompleteKey, "Common");
        CompleteTextAnimation?.Appear();
    }

    public void Disappear()
    {
        foreach (var element in AppearingElements)
            element.Disappear();
        CompleteTextAnimation?.Disappear();
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(DisappearDelay);
        SceneObject.SetActive(false);
    }
}
