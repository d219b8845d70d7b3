namespace Quillmoor.Game.Tests.Quests;

public sealed class HenYardTests : WindowFixture
{
    [Fact]
    public void The_ranch_s_hen_yard_is_tapped_on_the_map_and_opens_its_window_with_its_own_quests()
    {
        Player.LaunchToMap();
        // A new ranch opens with its intro film and cutscene, and the map answers no tap while a cutscene runs.
        ActionManager.Instance.Stop(save: false);
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        Windows.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE)?.HideWindowImmediately();
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.MakeAvailable(execute: true);
        var yard = SceneStack.FindAll<AnimalArea>().Single();
        Assert.Equal("HenYard", yard.key);
        CameraController.Instance.MoveCameraByTargetPosition(yard.Transform.Position, 1);
        RunSeconds(2);

        Player.Click("HenYard");
        RunSeconds(Animation);

        var window = Windows.RequireWindow<UIAnimalAreaWindow>(UIConstants.WINDOW_ANIMAL_AREA);
        Assert.True(window.IsWindowVisible());
        Assert.Same(yard, window.AnimalArea);
        Assert.Same(QuestSystem.Instance.GetAnimalAreaPack("HenYard"), yard.data?.questPack);
        Assert.Equal(["HenYardCoop"], window.questsContainer.SceneObject.GetAllInChildren<UIQuestAnimalElement>().Select(element => element.Quest?.Id));
    }
}
