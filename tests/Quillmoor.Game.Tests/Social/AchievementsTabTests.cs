/*
 * Checks the achievements list as a player meets it: which cups a row shows, and how a reached
 * step is presented, claimed and paid. The claim tests share a helper that shows the list with one
 * step reached, then wait for the button and let the row's animation run. A static flag blocks
 * further claims while one is under way, so closing the list must release it.
 */
namespace Quillmoor.Game.Tests.Social;

public sealed class AchievementsTabTests : EconomyFixture
{
    /// <summary>
    /// Cups add up: Gold shows all three and Silver also shows Bronze, while WithoutCups shows the
    /// root with no cup in it.
    /// </summary>
    [Theory]
    [InlineData(AchievementCup.None, false, false, false, false)]
    [InlineData(AchievementCup.WithoutCups, true, false, false, false)]
    [InlineData(AchievementCup.Silver, true, true, true, false)]
    [InlineData(AchievementCup.Gold, true, true, true, true)]
    public void CupsStandUpToTheCupReached(AchievementCup cup, bool root, bool bronze, bool silver, bool gold)
    {
        SceneObject[] parts = [new("Root"), new("Bronze"), new("Silver"), new("Gold")];
        UIAchievementElement.UpdateCupsUI(cup, parts[0], parts[1], parts[2], parts[3]);
        Assert.Equal([root, bronze, silver, gold], parts.Select(part => part.IsActiveSelf));
    }

    [Fact]
    public void AReachedStepIsShownFirstThenClaimedOnceAndTheRowEndsWithItsCheckMark()
    {
        var (_, row, record) = ShowListWithAStepReached();
        Assert.Equal(0, row.Transform.SiblingIndex);
        Assert.False(row._getRewardButton.SceneObject.IsActiveSelf);

        WaitUntilClaimable(row);
        // By the time the button can be pressed, showing the row has already used up the step's
        // notice.
        Assert.False(record.HasNotify);
        Assert.True(row._bronzeCup.SceneObject.IsActiveSelf && !row._silverCup.SceneObject.IsActiveSelf);

        row.OnGetRewardButtonClick();
        // The second click comes while the first claim is still running and must not pay again, so
        // the count stays at 1.
        row.OnGetRewardButtonClick();
        Assert.Equal(1, record.Rewards);
        RunSeconds(3);
        Assert.False(row._getRewardButton.SceneObject.IsActiveSelf);
        Assert.True(row._rewardInfoRootObject.IsActiveSelf);
    }

    [Fact]
    public void AClaimCutShortByClosingTheListLetsTheNextClaimThrough()
    {
        var (list, row, record) = ShowListWithAStepReached();
        WaitUntilClaimable(row);

        row.OnGetRewardButtonClick();
        Assert.True(Achievements.blockGetReward);
        // Hiding the list cuts the claim off partway. If the flag stayed set, the claim on the
        // second step below would be refused.
        list.SceneObject.SetActive(false);
        Assert.False(Achievements.blockGetReward);

        record.ProgressRaw = 50;
        list.SceneObject.SetActive(true);
        WaitUntilClaimable(row);
        row.OnGetRewardButtonClick();
        Assert.Equal(2, record.Rewards);
        RunSeconds(3);
        Assert.False(Achievements.blockGetReward);
    }

    /// <summary>The achievements list, shown once the first step of finishing levels is reached, with that achievement's row.</summary>
    private static (UIAchievements List, UIAchievementElement Row, Achievements.Achievement Record) ShowListWithAStepReached()
    {
        var record = Achievements.Instance.GetOrCreateAchievement(AchievementId.CompletePomble)!;
        var list = AchievementTabTemplates.List(640, 600);
        list.Transform.SetParent(UIMainController.Instance.windowsRoot, keepWorldPlacement: false);
        list.SceneObject.SetActive(false);
        // Progress changes while the list is hidden, so that activating it is what presents the
        // reached step.
        record.ProgressRaw = 10;
        list.SceneObject.SetActive(true);
        return (list, list.Rows.Single(found => found.Id == AchievementId.CompletePomble), record);
    }

    /// <summary>
    /// Both conditions matter: the button starts hidden, and being visible doesn't yet mean that it
    /// takes a click.
    /// </summary>
    private void WaitUntilClaimable(UIAchievementElement row) =>
        RunUntil(() => row._getRewardButton.Interactable && row._getRewardButton.SceneObject.IsActiveSelf);
}
