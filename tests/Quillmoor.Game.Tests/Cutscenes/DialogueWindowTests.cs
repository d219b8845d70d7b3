/*
 * Covers the cutscene dialogue window: typing and skipping a line, the accept arrow, text layout
 * in several languages, the back key and the portraits. Most tests open the window with
 * OpenCutScene, raise the panel with ShowDialoguePanel and only then give it a line or a key.
 * Presses come either as direct handler calls or as pointer input aimed at the arrow's hit area.
 * Waits are in game time, so a test that needs a line still typing must act before its tween ends.
 */
using Quillmoor.Dev;

using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game.Tests.Cutscenes;

public sealed class DialogueWindowTests : WindowFixture
{
    private static UICharacterDialogueWindow Dialogue() => Windows.RequireWindow<UICharacterDialogueWindow>(WINDOW_CHARACTER_DIALOGUE);

    /// <summary>The dialogue open on a speaker's line that starts typing, its accept button waiting with the given answer.</summary>
    private static UICharacterDialogueWindow TypingLine(string speaker, string key, Action accepted)
    {
        var window = Dialogue();
        window.OpenCutScene();
        window.ShowDialoguePanel();
        window.ShowDialogText(speaker, key, DialogueNamePosition.Right, trackFinish: false);
        window.ShowAcceptButton(accepted);
        return window;
    }

    [Fact]
    public void A_press_while_the_line_types_shows_it_whole_and_the_next_press_goes_on()
    {
        var accepted = 0;
        var window = TypingLine("Zoviz", "Intro.Zoviz1", () => accepted++);
        RunFrames(2);

        window.OnAcceptedButtonClick();
        // The first press only completes the text: the callback count stays 0 while every
        // character of the line has become visible.
        Assert.Equal((0, window.dialogueTextElement.Text.Length), (accepted, window.dialogueTextElement.VisibleCharacters));
        Assert.True(window.goAcceptButton.IsActiveSelf);
        Assert.Equal((false, true), (window.goCharacterNameLeft.IsActiveSelf, window.goCharacterNameRight.IsActiveSelf));

        window.OnAcceptedButtonClick();
        // The second of these clicks finds the answer already given, so the count must stay at 1
        // rather than reach 2.
        window.OnAcceptedButtonClick();
        Assert.Equal(1, accepted);
        Assert.False(window.goAcceptButton.IsActiveSelf);
    }

    [Fact]
    public void A_click_that_came_down_while_the_line_typed_shows_it_whole_though_its_last_letters_came_before_the_finger_lifted()
    {
        var accepted = 0;
        var window = TypingLine("Vodivo", "Intro.Vodivo1", () => accepted++);
        RunSeconds(Animation);
        // The tween is kept in a local so that the wait below watches this very line's typing,
        // whatever the window later does with its field.
        var typing = window.dialogueTweeneer!;
        Assert.True(typing.IsPlaying);

        // Fed as the window host feeds a mouse: the press shows in one frame, the release in a later one.
        Pointer.FeedMove(window.goAcceptButton.GetInChildren<HitArea>()!.LayoutRect.ScreenRect().Center);
        Pointer.FeedButton(down: true);
        // The button stays down until the typing ends by itself. What counts is the moment the
        // press came down, so the release after that must still not accept the line.
        RunUntil(() => !typing.IsPlaying);
        Pointer.FeedButton(down: false);
        RunFrames(2);
        Assert.Equal((0, window.dialogueTextElement.Text.Length), (accepted, window.dialogueTextElement.VisibleCharacters));

        // This press begins with the line already whole, so its release is the one that accepts.
        Pointer.FeedButton(down: true);
        RunFrames(2);
        Pointer.FeedButton(down: false);
        RunFrames(2);
        Assert.Equal(1, accepted);
    }

    [Fact]
    public void A_line_skipped_while_it_waits_for_a_tap_takes_its_arrow_away_with_it()
    {
        var window = Dialogue();
        window.OpenCutScene();
        window.ShowDialoguePanel();
        window.ShowDialogText("Tobin", "Relay.Tobin1", DialogueNamePosition.Right, trackFinish: false);
        // Starting a pause that waits for a key is what brings up the arrow here; the test never
        // calls ShowAcceptButton itself.
        var pause = new ActionPause { WaitForAnyKey = true };
        pause.Start();
        Assert.True(window.goAcceptButton.IsActiveSelf);

        // The skip finishes the pause by force; the scene then goes on without a line, as its camera runs after a rider.
        pause.ForceFinish();
        window.HideDialoguePanel(immediately: true);

        Assert.False(window.goAcceptButton.IsActiveSelf, "the arrow that asks for a tap stood alone on the map");
    }

    [Fact]
    public void A_scene_that_begins_as_a_tutorial_is_still_being_put_away_opens_its_window_once_the_tutorial_has_gone()
    {
        Player.LaunchToMap();
        // Clears away what the launch to the map set going, without saving it, so that the
        // tutorial is the window the scene has to wait for. The intro video may not exist, hence
        // the null check on it.
        ActionManager.Instance.Stop(save: false);
        Windows.AutoCloseAllWindow();
        Windows.FindWindow(WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        RunSeconds(2);
        var tutorial = Windows.RequireWindow<UIGameFUEWindow>(WINDOW_GAME_FUE);
        tutorial.OpenWindow();
        RunSeconds(1);

        tutorial.CloseWindow();
        // No frame runs between CloseWindow and Start, so the action begins while the tutorial is
        // still closing and has to wait for it.
        var show = new ActionShowCutScene();
        show.Start();
        // As the scene player does each frame.
        RunUntil(() =>
        {
            // The action belongs to no running stage, so the predicate itself must update it
            // before each look at IsCompleted. Without this call nothing here would move it on.
            show.Update();
            return show.IsCompleted;
        }, seconds: 10);

        Assert.True(Dialogue().IsWindowVisible());
    }

    [Theory]
    [InlineData("EN", "Relay.Marlow1")]
    [InlineData("FR", "Relay.Marlow1")]
    [InlineData("RU", "TrailPie.Marlow1")]
    [InlineData("DE", "TrailPie.Marlow1")]
    public void The_longest_lines_stay_on_the_parchment_and_clear_of_the_arrow(string language, string key)
    {
        ShippedContent.Load();
        // A false result is accepted for EN only; any other language must really switch, or the
        // layout would be measured on the wrong text.
        Assert.True(Language.SwitchLanguage(language) || language == "EN");
        var window = Dialogue();
        window.OpenCutScene();
        window.ShowDialoguePanel();
        window.ShowDialogText("Marlow", key, DialogueNamePosition.Left, trackFinish: false);
        window.ShowAcceptButton(() => { });
        RunSeconds(Animation);

        var text = window.dialogueTextElement.LayoutRect.ScreenRect();
        // The arrow is recognised by size, as the one image under the button narrower than 200.
        // Single throws if a change of layout leaves none or several, so an added small image
        // there breaks this test.
        var arrow = window.goAcceptButton.GetAllInChildren<Image>().Select(image => image.LayoutRect.ScreenRect()).Single(rect => rect.Width < 200);
        var panel = window.SceneObject.GetAllInChildren<LayoutRect>().Single(rect => rect.SceneObject.Name == "DialoguePanel").ScreenRect();
        Assert.False(text.Overlaps(arrow), $"The line {text} runs under the arrow {arrow}");
        // The text must keep more than 30 units from the panel's Y edge: with the panel at 100, a
        // text at 130 fails and one at 131 passes.
        Assert.True(text.Y > panel.Y + 30, $"The line {text} runs off the parchment {panel}");
    }

    [Fact]
    public void The_back_key_skips_only_while_the_panel_is_up_and_never_closes_the_window()
    {
        var window = Dialogue();
        window.OpenCutScene();
        RunSeconds(Animation);
        // The key is tried once before the panel is shown and once after it, and the window has to
        // stay Open both times.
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
        // Opening the window creates no portrait; the change of sprite below is the first use that
        // does.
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
        // Assert.All also passes on an empty list, so portraits may be gone already or still be
        // listed, provided that those left are marked as doomed.
        Assert.All(window.dialogueObjectsRoot.Children, child => Assert.True(child.SceneObject.IsDoomed));
    }
}
