namespace Quillmoor.Game.Tests.Characters;

/// <summary>Back on the ranch from a level, the heroine says a word about how it went before she goes about her day again.</summary>
public sealed class AfterLevelTests : MapFixture
{
    [Fact]
    public void Back_from_a_level_given_up_the_heroine_takes_her_set_for_a_level_lost()
    {
        var game = GameController.Instance;
        game.CreateCharacterInScene(Constants.CHARACTER_NAME_ROVIR, Constants.CHARACTER_NAME_ROVIR, new Vector3(-2.6f, 0, 21.4f), Vector3.Zero, idleEnabled: true);
        var heroine = game.GetCharacterByName(Constants.CHARACTER_NAME_ROVIR)!.CharacterAI!;
        game.AddHearts(game.GameSettings.maxHearts);
        SceneLoader.Instance.ForceStartCustomLevel(1);
        RunUntil(() => SessionAssistant.logic is not null && !SceneLoader.Instance.IsLoadingQueue());
        RunSeconds(1);

        game.QuitMatch3Level();
        RunUntil(() => SceneLoader.Instance.CurrentSceneName == SceneNames.Map && !SceneLoader.Instance.IsLoadingQueue());

        Assert.Equal(["nod", "surprised"], heroine.AvailableActions.Keys.Order());
    }
}
