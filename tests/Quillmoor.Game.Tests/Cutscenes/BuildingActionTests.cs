/*
 * Plays cutscenes on the map that let the player choose a building's look, and checks that the
 * build goes ahead and the window closes whichever way the choice ends. The tests press the
 * window's own button handlers and mostly wait on the state of the action manager and the window.
 * Two choices in one stage and the offer to speed up a build, which depends on a running quest
 * timer, are checked as well.
 */
using BuildingState = Quillmoor.World.Building.State;

namespace Quillmoor.Game.Tests.Cutscenes;

/// <summary>The cutscene that hands a mended building to the player for its look, and the build that follows it.</summary>
public sealed class BuildingActionTests : MapFixture
{
    private const string BridgeName = "L1_Bridge";

    /// <summary>
    /// Looked up on each use, so that an assertion sees the building as it is at that moment.
    /// </summary>
    private static Building Bridge => GameController.Instance.Locations.GetBuildingByName(BridgeName)!;

    private static UICustomizeBuildingWindow Customize =>
        UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(UIConstants.WINDOW_CUSTOMIZE_BUILDING);

    /// <summary>
    /// However the choice ends (an answer, or a skip of the cutscene, after which the choice stays on offer until answered), the build
    /// of a timed quest begins on the building, in a look the player owns, and nothing is left open.
    /// </summary>
    [Theory]
    [InlineData("declined")]
    [InlineData("skipped before the choice")]
    [InlineData("skipped during the choice")]
    public void The_build_begins_however_the_choice_of_look_ends(string ending)
    {
        var quest = new Quest { Id = "MendBridge", Status = Quest.State.Building, Duration = 120, DurationTotal = 120 };
        var cutscene = DataAsset.Create<QuestObject>();
        // The half-second pause leaves time for a skip before the choice comes up, and the last
        // node gives the stage something to go on to after the answer.
        cutscene.stage = [new ActionStageNode { action = [new PauseNode { Duration = 0.5f }, new BuildingCustomizeNode { BuildingName = BridgeName }, new HideCutSceneNode()] }];
        Assert.True(ActionManager.Instance.PlayQuestObject(cutscene, quest, clear: true));

        if (ending == "skipped before the choice")
        {
            RunFrames(3);
            ActionManager.Instance.SkipDialogActions();
        }
        else
        {
            RunUntil(() => Customize.IsWindowVisible(), seconds: 3);
            if (ending == "declined")
                Customize.OnDeclineButtonClick();
            else
            {
                RunSeconds(1);
                // The look at index 1 is picked but not accepted when the skip comes, which leaves
                // the choice half made.
                Customize.SelectBuildingSkin(1);
                ActionManager.Instance.SkipDialogActions();
            }
        }

        // After a skip the cutscene ends first and the window must outlast it. The extra second
        // would reveal a window that closes by itself a little later.
        if (ending != "declined")
        {
            RunUntil(() => !ActionManager.Instance.IsRunning, seconds: 5);
            RunSeconds(1);
            Assert.True(Customize.IsWindowVisible(), "The skipped scene's choice of look waits for the player.");
            if (ending == "skipped during the choice")
            {
                Customize.OnAcceptButtonClick();
                // The same look that was picked before the skip: the pick outlives the cutscene
                // and needs only the accept.
                Assert.Equal(Bridge.SkinOptions.Keys.ElementAt(1), Bridge.CurrentSkin);
            }
            else
                Customize.OnDeclineButtonClick();
        }

        RunUntil(() => !ActionManager.Instance.IsRunning && !Customize.IsWindowVisible(), seconds: 5);
        // The build has begun when three things agree: the quest's timer runs, the quest names the
        // bridge as its timed building, and the bridge itself is in the building state.
        Assert.Equal((true, BridgeName, BuildingState.Building), (quest.TimerActive, quest.TimedBuilding, Bridge.CurrentState));
        Assert.True(Bridge.SkinOptions[Bridge.CurrentSkin].Purchased, "The look that the bridge wears is the player's.");
    }

    [Fact]
    public void Two_choices_in_a_row_each_wait_for_their_own_answer()
    {
        var cutscene = DataAsset.Create<QuestObject>();
        cutscene.stage = [new ActionStageNode { action = [new BuildingCustomizeNode { BuildingName = BridgeName }, new BuildingCustomizeNode { BuildingName = "L1_House" }] }];
        ActionManager.Instance.PlayQuestObject(cutscene, new Quest { Id = "Mend" }, clear: true);

        RunUntil(() => Customize.IsWindowCompletelyOpen(), seconds: 3);
        Customize.OnDeclineButtonClick();
        // Three seconds give the window time to close after the first answer and to open again. If
        // that answer also served the second choice, the cutscene could be over by then.
        RunSeconds(3);
        Assert.True(ActionManager.Instance.IsRunning && Customize.IsWindowVisible(), "The second choice waits for its answer.");

        Customize.OnDeclineButtonClick();
        RunUntil(() => !ActionManager.Instance.IsRunning, seconds: 5);
    }

    [Fact]
    public void The_offer_to_speed_a_build_up_waits_until_its_timer_runs()
    {
        var quest = new Quest { Id = "MendBridge", Status = Quest.State.Building, Duration = 120, DurationTotal = 120, TimedBuilding = BridgeName };
        var offer = UIMainController.Instance.RequireWindow<UISpeedUpPopup>(UIConstants.POPUP_SPEED_UP);

        // The quest already has the building status, a duration and a building, but its timer has
        // not been started, and that alone must keep the offer closed.
        new ActionShowSpeedupWindow { ParentStage = new ActionStage { ParentQuest = quest } }.ShowWindow();
        RunSeconds(Animation);
        Assert.False(offer.IsWindowVisible(), "Nothing is bought before the build has begun.");

        quest.StartTimer();
        // The same request as before; only the running timer differs, so it must be what opens the
        // window.
        new ActionShowSpeedupWindow { ParentStage = new ActionStage { ParentQuest = quest } }.ShowWindow();
        RunSeconds(Animation);
        Assert.True(offer.IsWindowVisible());
    }
}
