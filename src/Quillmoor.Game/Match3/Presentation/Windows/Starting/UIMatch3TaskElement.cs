namespace Quillmoor.Match3.Presentation;

/// <summary>A goal row of the plain start window; setting its goal leaves it as it is.</summary>
public sealed class UIMatch3TaskElement : Component
{
    public Image TaskImage = null!;
    public Label TaskTitle = null!;
    public Label TaskCounter = null!;

    public void SetTask(string imageName, string title)
    {
    }
}
