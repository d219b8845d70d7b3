/*
 * Checks which invitation the ranch fair's popup makes at a given level and where its button
 * leads. StartFairAt must come first, since it sets the level and waits until the fair has
 * started; the popup opened afterwards picks its text and button by that level.
 */
namespace Quillmoor.Game.Tests.Events;

/// <summary>The ranch fair as the settings build it: its popup's invitation.</summary>
public sealed class RanchFairTests : MapFixture
{
    private static GameController Game => GameController.Instance;

    private static SpecialEventItem Fair => (SpecialEventItem)Game.EventController.GetByKey("RanchFair")!;

    /// <summary>
    /// Match3Level is the level to be played next, so 100 still leaves one to win and 101 means
    /// that the hundredth is won.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void The_popup_invites_to_play_until_every_level_is_won_and_then_to_the_journal(int level, bool toJournal)
    {
        StartFairAt(level);
        var popup = Fair.GetSpecialEventPopup()!;
        popup.OpenWindow();
        RunSeconds(Animation);
        var invitation = popup.SceneObject.GetInChildren<DescriptionCondition>()!;

        Assert.Equal((toJournal, !toJournal), (invitation.descriptionForQuests!.IsActiveSelf, invitation.descriptionForLevels!.IsActiveSelf));
        Assert.Equal((toJournal, !toJournal), (invitation.buttonForQuests!.IsActiveSelf, invitation.buttonForLevels!.IsActiveSelf));
        invitation.button!.Clicked!();
        RunSeconds(Animation);

        Assert.False(popup.IsWindowVisible());
        // A journal window that is not found counts as not visible, which suits the case that
        // stays with the levels.
        Assert.Equal(toJournal, Windows.FindWindow(UIConstants.WINDOW_JOURNAL)?.IsWindowVisible() == true);
    }

    private void StartFairAt(int level)
    {
        // The level is set before the update, so that the events are judged by it.
        StorageController.Instance.Progress.Match3Level = level;
        Game.EventController.UpdateEvents();
        RunUntil(() => Fair.IsStarted());
    }
}
