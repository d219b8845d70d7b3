namespace Quillmoor.Game.Tests.Match3.Rules;

/// <summary>A level's collecting logic on a session without a board, as the session's logic while the test runs.</summary>
public abstract class CollectLogicFixture : GameFixture
{
    protected CollectLogicFixture()
    {
        Logic = new SceneObject("Session").Add<SessionAssistant>().SceneObject.Add<CollectLevelLogic>();
        SessionAssistant.logic = Logic;
    }

    protected CollectLevelLogic Logic { get; }

    public override void Dispose()
    {
        SessionAssistant.logic = null;
        base.Dispose();
    }
}
