namespace Quillmoor.Match3.Presentation;

/// <summary>A button that names a booster, without behaviour of its own.</summary>
public class BoosterButtonBase : Component
{
    public BoosterType boosterType;
}
