using Quillmoor.Dev;

using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game.Tests.Cutscenes;

public sealed class DialogueWindowTests : WindowFixture
{
    private static UICharacterDialogueWindow Dialogue() => Windows.RequireWindow<UICharacterDialogueWindow>(WINDOW_CHARACTER_DIALOGUE);

    [Fact]
    public void A_press_while_the_line_types_shows_it_whole_and_the_next_press_goes_on()
    {
        var window = Dialogue();
        window.OpenCutScene();
        window.ShowDialoguePanel();
        window.ShowDialogText("Zoviz", "Intro.Zoviz1", DialogueNamePosition.Right, trackFinish: false);
        var accepted = 0;
        window.ShowAcceptButton(() => accepted++);
        RunFrames(2);

        window.OnAcceptedButtonClick();
        Assert.Equal((0, window.dialogueTextElement.Text.Length), (accepted, window.dialogueTextElement.VisibleCharacters));
        Assert.True(window.goAcceptButton.IsActiveSelf);
        Assert.Equal((false, true), (window.goCharacterNameLeft.IsActiveSelf, window.goCharacterNameRight.IsActiveSelf));

        window.OnAcceptedButtonClick();
        window.OnAcceptedButtonClick();
        Assert.Equal(1, accepted);
        Assert.False(window.goAcceptButton.IsActiveSelf);
    }

    [Fact]
    public void The_back_key_skips_only_while_the_panel_is_up_and_never_closes_the_window()
    {
        var window = Dialogue();
        window.OpenCutScene();
        RunSeconds(Animation);
        window.TryCloseWindowByEscapeButton();
        Assert.Equal(UIBaseWindow.WindowState.Open, window.CurrentState);

        window.ShowDialoguePanel();
        window.TryCloseWindowByEscapeButton();
        Assert.Equal(UIBaseWindow.WindowState.Open, window.CurrentState);
    }

    [Fact]
    public void Portraits_are_made_on_first_use_take_their_expression_and_go_with_the_window()
    {
        ShippedContent.Load();
        var window = Dialogue();
        window.OpenCutScene();
        Assert.False(window.IsAnimationPlaying("Left"));
        Assert.Empty(window.dialogueObjectsRoot.Children);

        window.ChangeDialogueSprite("Left", DialogueGameObjectSpriteType.Default, "Zoviz_Surprised", false);
        window.PlayDialogueAnimation("Left", DialogueObjectActionType.Show, "");
        Assert.True(window.IsAnimationPlaying("Left"));
        var picture = window.dialogueObjectsRoot.SceneObject.GetInChildren<RigGraphic>()!;
        RunFrames(1);
        Assert.Equal("Zoviz_Surprised", picture.SceneObject.Name);
        RunSeconds(1);
        Assert.False(window.IsAnimationPlaying("Left"));

        window.CloseWindow();
        RunFrames(2);
        Assert.All(window.dialogueObjectsRoot.Children, child => Assert.True(child.SceneObject.IsDoomed));
    }
}
