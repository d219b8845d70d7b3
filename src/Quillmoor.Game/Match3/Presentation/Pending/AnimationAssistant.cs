namespace Quillmoor.Match3.Presentation;

// PENDING: the board's animation service.
public sealed class AnimationAssistant : Component
{
    public static AnimationAssistant? main; // PENDING: unfinished
    public GravitySettings gravitySettings = GravitySettings.Default; // PENDING: from its settings asset
}
