using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game.Tests.Cutscenes;

/// <summary>
/// Taps on the lines of shipped scenes, fed as the window host feeds a mouse: held over frames, or pressed and released within one, as
/// a quick click arrives. The last line before the scene's end is where a tap that went too far would take the whole scene away.
/// </summary>
public sealed class SceneLineTapTests : MapFixture
{
    [Theory]
    [InlineData("RelayStart", "Relay.Tobin1", 2)]
    [InlineData("L1Q13CleaUpFallenTreesFinish", "Barn.Vodivo1", 2)]
    [InlineData("RelayStart", "Relay.Tobin1", 0)]
    [InlineData("L1Q13CleaUpFallenTreesFinish", "Barn.Vodivo1", 0)]
    public void A_tap_while_the_scene_s_last_line_types_shows_it_whole_and_the_scene_goes_on_only_at_the_next(string scene, string lastLine, int held)
    {
        var cutscene = StoryAssets.Load<QuestObject>(StoryAssets.QuestCutscenes, scene)!;
        Assert.True(ActionManager.Instance.PlayQuestObject(cutscene, new Quest { Id = scene }, clear: true));
        var window = Windows.RequireWindow<UICharacterDialogueWindow>(WINDOW_CHARACTER_DIALOGUE);

        for (var line = 0; line < 10; line++)
        {
            RunUntil(() => (window.goAcceptButton.IsActiveSelf && window.dialogueTweeneer != null) || !ActionManager.Instance.IsRunning, seconds: 30);
            Assert.True(ActionManager.Instance.IsRunning, $"the scene ended before its line {lastLine}");
            var typing = window.dialogueTweeneer!;
            Assert.True(typing.IsPlaying, $"{window.localizationKey.Text} had finished typing before the first tap");
            Tap(window, held);
            Assert.Equal(window.dialogueTextElement.Text.Length, window.dialogueTextElement.VisibleCharacters);
            Assert.True(window.goAcceptButton.IsActiveSelf, $"one tap on {window.localizationKey.Text} while it typed went on");
            var shown = window.localizationKey.Text;
            Tap(window, held);
            if (shown == lastLine)
            {
                Assert.False(window.goAcceptButton.IsActiveSelf, $"the second tap on {lastLine} did not go on");
                return;
            }
        }

        Assert.Fail($"never reached {lastLine}");
    }

    private void Tap(UICharacterDialogueWindow window, int held)
    {
        Pointer.FeedMove(window.goAcceptButton.GetInChildren<HitArea>()!.LayoutRect.ScreenRect().Center);
        Pointer.FeedButton(down: true);
        RunFrames(held);
        Pointer.FeedButton(down: false);
        RunFrames(2);
    }
}
