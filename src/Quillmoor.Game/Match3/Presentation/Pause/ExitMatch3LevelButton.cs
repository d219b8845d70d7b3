namespace Quillmoor.Match3.Presentation;

/// <summary>Leaves the level at no cost: no life is taken and no loss reported.</summary>
public sealed class ExitMatch3LevelButton : Component
{
    public void ExitLevel() => GameController.Instance.QuitMatch3Level(true);
}
