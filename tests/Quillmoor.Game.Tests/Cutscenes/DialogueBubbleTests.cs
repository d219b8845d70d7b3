/*
 * Checks when the typing dots above a character are active, by sending lines through the dialogue
 * window and watching the shared DialogueBubble. Only Zoviz is placed in the scene, so a line by
 * another speaker has nobody for the dots to stand over.
 */
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game.Tests.Cutscenes;

public sealed class DialogueBubbleTests : MapFixture
{
    [Fact]
    public void The_dots_stand_over_a_speaker_on_the_map_while_the_line_types_and_over_nobody_else()
    {
        GameController.Instance.CreateCharacterInScene("Zoviz", "Zoviz", new Vector3(-2.6f, 0, 21.4f), Vector3.Zero, idleEnabled: false);
        var window = Windows.RequireWindow<UICharacterDialogueWindow>(WINDOW_CHARACTER_DIALOGUE);
        window.OpenCutScene();
        window.ShowDialoguePanel();
        var dots = UICharacterDialogueWindow.DialogueBubble!.SceneObject;

        window.ShowDialogText("Zoviz", "Intro.Zoviz1", DialogueNamePosition.Left, trackFinish: false);
        window.ShowAcceptButton(() => { });
        RunFrames(2);
        Assert.True(dots.IsActiveSelf);
        window.OnAcceptedButtonClick(); // the whole line at once
        Assert.False(dots.IsActiveSelf);

        window.ShowDialogText("Zoviz", "Intro.Zoviz2", DialogueNamePosition.Left, trackFinish: false);
        RunFrames(2);
        Assert.True(dots.IsActiveSelf);
        // No click is made here: the dots must go when the typing ends by its own time, not just
        // when a press completes the line.
        RunSeconds(10); // typed out by itself
        Assert.False(dots.IsActiveSelf);

        // This line is replaced before a frame passes, so the dots it asked for must not linger
        // over Zoviz while Grandpa speaks.
        window.ShowDialogText("Zoviz", "Intro.Zoviz3", DialogueNamePosition.Left, trackFinish: false);
        window.ShowDialogText("Grandpa", "Intro.Zoviz4", DialogueNamePosition.Right, trackFinish: false); // nobody on the map
        RunFrames(2);
        Assert.False(dots.IsActiveSelf);
    }
}
