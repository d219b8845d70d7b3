namespace Quillmoor.Tools;

/// <summary>For test scenes: ends a level at once as won or lost, and goes back to the map.</summary>
public sealed class TestMatch3Progres : Component
{
    private const int Stars = 1;
    private const int Coins = 50;

    public void CompleteLevelMatch3()
    {
        GameController.Instance.CompleteMatch3Level(Stars, Coins);
        SceneStack.Load(SceneNames.Map);
    }

    public void FailLevelMatch3()
    {
        GameController.Instance.TrySubstractHeart(false);
        SceneStack.Load(SceneNames.Map);
    }
}
