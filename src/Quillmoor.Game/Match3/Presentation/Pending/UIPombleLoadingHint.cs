namespace Quillmoor.Match3.Presentation;

// PENDING: the whole type.
public class UIPombleLoadingHint : Component
{
    public void AnimateOpen() { } // PENDING: unfinished
    public void AnimateClose() { } // PENDING: unfinished
}
