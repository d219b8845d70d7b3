namespace Quillmoor.Dev;

public sealed partial class Player
{
    /// <summary>Clicks the middle of an element of the interface, for one that a script could not tell apart by its name.</summary>
    public void Press(Component control)
    {
        if (control.Transform is not LayoutRect rect)
            throw new StepFailedException($"{control.Transform.Path} is not part of the interface");
        Click(rect.ScreenRect().Center);
    }
}
