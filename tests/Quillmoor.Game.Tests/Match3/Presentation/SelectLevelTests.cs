/*
 * Checks that the level list stays empty until a LevelLoadController exists, and that closing and
 * reopening the window does not add a second set of buttons.
 */
using Quillmoor.Match3.Presentation;

namespace Quillmoor.Game.Tests.Match3.Presentation;

public sealed class SelectLevelTests : WindowFixture
{
    [Fact]
    public void The_level_list_waits_for_the_loader_and_opening_it_again_keeps_one_set_of_buttons()
    {
        Launcher.Prepare();
        var window = Windows.RequireWindow<UISelectLevelWindow>("SelectLevel");
        window.LevelsCount = 4;
        window.OpenWindow();
        RunSeconds(Animation);
        // The window is fully open, but without a loader it has made no buttons.
        Assert.Equal(0, window.ChildsContainer.ChildCount);

        new SceneObject("Loader").Add(new LevelLoadController { AutoLoad = false });
        RunFrames(2);
        window.CloseWindow();
        RunSeconds(Animation);
        window.OpenWindow();
        RunSeconds(Animation);

        // Four levels are labelled from 0 to 3. Comparing the whole list also catches a repeated
        // set, which would give eight labels.
        Assert.Equal(["0", "1", "2", "3"], window.ChildsContainer.Children.Select(child => child.SceneObject.GetInChildren<Label>()!.Text));
    }
}
