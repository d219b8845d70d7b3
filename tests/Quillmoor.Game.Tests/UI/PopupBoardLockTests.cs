namespace Quillmoor.Game.Tests.UI;

/// <summary>Each popup open over a level holds the board once, however it was opened and however often.</summary>
public sealed class PopupBoardLockTests : WindowFixture
{
    public PopupBoardLockTests()
    {
        SceneStack.LoadNow(SceneNames.Level);
        SceneStack.FindAll<LevelLoadController>().Single().AutoLoad = false;
        RunFrames();
    }

    [Fact]
    public void The_board_stays_held_while_any_popup_that_holds_it_is_open_and_no_longer()
    {
        var (first, second) = (LoadPopup("First"), LoadPopup("Second"));

        first.OpenPopup();
        second.OpenWindow();
        second.CloseWindow();
        Assert.Equal(1, ControlAssistant.InputTempLock);

        second.OpenPopup();
        second.OpenPopup();
        second.CloseWindow();
        first.CloseWindow();
        Assert.Equal(0, ControlAssistant.InputTempLock);
    }
}
