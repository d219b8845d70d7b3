namespace Quillmoor.Events;

/// <summary>Dresses a picture for the new-year levels, and leaves the usual one everywhere else.</summary>
public sealed class Reskin : Component
{
    public const string NewYearKey = "NewYear";

    public SpriteView? spriteRenderer;
    public Sprite? Default;
    public Sprite? NewYear;

    public static bool IsNewYearLevel => LevelLoadController.Match2Type == Match2Type.Event && LevelLoadController.LevelKey == NewYearKey;

    protected override void OnWake()
    {
        if (spriteRenderer != null)
            spriteRenderer.Sprite = IsNewYearLevel ? NewYear : Default;
    }
}
