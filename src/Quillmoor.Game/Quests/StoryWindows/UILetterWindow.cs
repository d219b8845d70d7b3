namespace Quillmoor.Quests;

/// <summary>Shows a letter of the story. Its paper is made anew for each opening, and any button on that closes the window.</summary>
public sealed class UILetterWindow : UIBaseWindow
{
    public Label title = null!;
    public Label description = null!;
    /// <summary>The paper, which may be kept switched off; each opening shows a copy.</summary>
    public SceneObject? letterSpawner;

    /// <summary>Where the paper goes, behind the texts.</summary>
    public Transform letterRoot = null!;

    private SceneObject? letterSpawnerCached;

    public void SetText(string? titleKey, string? descriptionKey)
    {
        title.Text = StoryText.Indented(titleKey);
        description.Text = StoryText.Indented(descriptionKey);
    }

    protected override void OnEnabled()
    {
        if (letterSpawner == null)
            return;

        letterSpawnerCached = letterSpawner.Copy(letterRoot);
        letterSpawnerCached.SetActive(true);
        foreach (var button in letterSpawnerCached.GetAllInChildren<Button>())
            button.Clicked += CloseWindow;
    }

    protected override void OnDisabled() => letterSpawnerCached.OrNull()?.Destroy();
}
