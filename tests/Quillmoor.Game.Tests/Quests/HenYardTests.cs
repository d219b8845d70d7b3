/*
 * Plays the hen yard on the map as a player would: a tap while it is locked, a tap once it has a
 * quest, and the change each task makes to the scenery. Each test starts with YardInView, which
 * launches the game, clears the opening story and centres the yard. The tests then drive the
 * quests through QuestSystem and let time run before looking at windows or objects.
 */
namespace Quillmoor.Game.Tests.Quests;

public sealed class HenYardTests : WindowFixture
{
    private AnimalArea YardInView()
    {
        Player.LaunchToMap();
        // A new ranch opens with its intro film and cutscene, and the map answers no tap while a cutscene runs.
        ActionManager.Instance.Stop(save: false);
        // Either window may be missing, hence the null checks. They are hidden at once, without
        // waiting for a closing animation, so that nothing covers the yard when it is tapped.
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        Windows.FindWindow(UIConstants.WINDOW_CHARACTER_DIALOGUE)?.HideWindowImmediately();
        var yard = SceneStack.FindAll<AnimalArea>().Single();
        Assert.Equal("HenYard", yard.key);
        // The yard has to be on screen for a tap to reach it, and the two seconds after this let
        // the camera arrive.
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

        // A window that was never created is null and counts as not visible, so the test accepts
        // both.
        Assert.False(Windows.FindWindow(UIConstants.WINDOW_ANIMAL_AREA)?.IsWindowVisible() ?? false);
        var note = Windows.RequireWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT);
        Assert.True(note.IsWindowVisible());
        Assert.Contains("dog yard", note.Text.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_ranch_s_hen_yard_is_tapped_on_the_map_and_opens_its_window_with_its_own_quests()
    {
        var yard = YardInView();
        // Makes the quest available directly, which spares the test from playing through the dog
        // yard first.
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.MakeAvailable(execute: true);

        Player.Click("HenYard");
        RunSeconds(Animation);

        var window = Windows.RequireWindow<UIAnimalAreaWindow>(UIConstants.WINDOW_ANIMAL_AREA);
        Assert.True(window.IsWindowVisible());
        // Compared by reference: the window must show this very yard, and the yard must hold the
        // quest system's own pack and not an equal copy.
        Assert.Same(yard, window.AnimalArea);
        Assert.Same(QuestSystem.Instance.GetAnimalAreaPack("HenYard"), yard.data?.questPack);
        Assert.Equal(["HenYardCoop"], window.questsContainer.SceneObject.GetAllInChildren<UIQuestAnimalElement>().Select(element => element.Quest?.Id));
    }

    /// <summary>Each of the yard's tasks changes its own piece of the yard, which stood as at first until then.</summary>
    [Theory]
    [InlineData("HenYardCoop", "L1_HenCoop", "Ruined", "Mended")]
    [InlineData("HenYardFeeder", "L1_HenGarden", "Weeds", "Planted")]
    public void A_task_of_the_hen_yard_changes_its_piece_of_the_yard_which_stood_as_at_first_until_then(
        string questId, string buildingName, string before, string after)
    {
        YardInView();
        // The building holds the name of its current skin, while the scene has one child under
        // "Look" for each skin, named alike. Both are checked, because a changed name alone would
        // not prove that the player sees the new piece.
        var building = GameController.Instance.Locations.GetBuildingByName(buildingName)!;
        var looks = SceneStack.FindObject(buildingName)!.Transform.Find("Look")!;
        Assert.Equal(before, building.CurrentSkin);
        Assert.True(looks.Find(before)!.SceneObject.IsActiveSelf);

        var quest = QuestSystem.Instance.GetQuestByName(questId)!;
        // The quest has to be available before it is started.
        quest.MakeAvailable(execute: true);
        quest.Start();
        // Waits for the skin's name to change, for at most 30 seconds. The two seconds that follow
        // give the scene time to swap the visible pieces.
        RunUntil(() => building.CurrentSkin == after, seconds: 30);
        RunSeconds(2);

        Assert.True(looks.Find(after)!.SceneObject.IsActiveSelf);
        Assert.False(looks.Find(before)!.SceneObject.IsActiveSelf);
    }
}
