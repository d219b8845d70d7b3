using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Game;

public sealed class LoyaltyLettersTests : EconomyFixture
{
    /// <summary>
    /// Days since the ranch was begun, and the thank-you letters that the inbox then holds: the reminders sent meanwhile promise them,
    /// and each comes once, however often the map loads.
    /// </summary>
    [Theory]
    [InlineData(2, new string[0])]
    [InlineData(4, new[] { "rewardFor3Days" })]
    [InlineData(8, new[] { "rewardFor3Days", "rewardFor7Days" })]
    public void The_letters_promised_some_days_after_the_ranch_was_begun_wait_in_the_inbox_once_each(int days, string[] letters)
    {
        Clock.Skip(TimeSpan.FromDays(days));
        for (var load = 0; load < 2; load++)
        {
            SceneLoader.Instance.LoadGarden();
            RunUntil(SaveSteps.IsOnMap, 30);
            RunUntil(() => !UIMainController.Instance.OpenedWindows.OfType<UISceneLoadingScreen>().Any(), 30);
        }

        Assert.Equal(letters, Game.GetMailIds().Where(id => id.StartsWith("rewardFor", StringComparison.Ordinal)));
    }
}
