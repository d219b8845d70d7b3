namespace Quillmoor.Game.Tests.Quests;

public sealed class HenYardTests : WindowFixture
{
    private AnimalArea YardInView()
    {
        Player.LaunchToMap();
        // A new ranch opens with its intro film and cutscene, and the map answers no tap while a cutscene runs.
        ActionManager.Instance.Stop(save: false);
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        Windows.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE)?.HideWindowImmediately();
        var yard = SceneStack.FindAll<AnimalArea>().Single();
        Assert.Equal("HenYard", yard.key);
        CameraController.Instance.MoveCameraByTargetPosition(yard.Transform.Position, 1);
        RunSeconds(2);
        return yard;
    }

    [Fact]
    public void Before_the_dog_yard_is_clean_a_tap_on_the_hen_yard_says_when_it_opens_and_opens_no_empty_window()
    {
        YardInView();

        Player.Click("HenYard");
        RunSeconds(Animation);

        Assert.False(Windows.FindWindow(UIConstants.WINDOW_ANIMAL_AREA)?.IsWindowVisible() ?? false);
        var note = Windows.RequireWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT);
        Assert.True(note.IsWindowVisible());
        Assert.Contains("dog yard", note.Text.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_ranch_s_hen_yard_is_tapped_on_the_map_and_opens_its_window_with_its_own_quests()
    {
        var yard = YardInView();
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.MakeAvailable(execute: true);

        Player.Click("HenYard");
        RunSeconds(Animation);

        var window = Windows.RequireWindow<UIAnimalAreaWindow>(UIConstants.WINDOW_ANIMAL_AREA);
        Assert.True(window.IsWindowVisible());
        Assert.Same(yard, window.AnimalArea);
        Assert.Same(QuestSystem.Instance.GetAnimalAreaPack("HenYard"), yard.data?.questPack);
        Assert.Equal(["HenYardCoop"], window.questsContainer.SceneObject.GetAllInChildren<UIQuestAnimalElement>().Select(element => element.Quest?.Id));
    }

    [Fact]
    public void Fix_the_hen_coop_mends_the_coop_beside_the_yard_which_stood_ruined_until_then()
    {
        YardInView();
        var coop = GameController.Instance.Locations.GetBuildingByName("L1_HenCoop")!;
        var looks = SceneStack.FindObject("L1_HenCoop")!.Transform.Find("Look")!;
        Assert.Equal("Ruined", coop.CurrentSkin);
        Assert.True(looks.Find("Ruined")!.SceneObject.IsActiveSelf);

        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.MakeAvailable(execute: true);
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.Start();
        RunUntil(() => coop.CurrentSkin == "Mended", seconds: 30);
        RunSeconds(2);

        Assert.True(looks.Find("Mended")!.SceneObject.IsActiveSelf);
        Assert.False(looks.Find("Ruined")!.SceneObject.IsActiveSelf);
    }
}
