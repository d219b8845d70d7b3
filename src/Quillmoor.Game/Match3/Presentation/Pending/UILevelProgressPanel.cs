namespace Quillmoor.Match3.Presentation;

// PENDING: the whole class.
public sealed class UILevelProgressPanel : Component
{
    public void PlayCharacterAction() { } // PENDING: the panel's character cheers
}
