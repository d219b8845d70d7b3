using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Game;

public sealed class ReturnBonusTests : EconomyFixture
{
    /// <summary>Days away, and the welcome letter that the gift on the map then holds: the longest stretch passed wins.</summary>
    [Theory]
    [InlineData(2, null)]
    [InlineData(4, "MissingFor3Days")]
    [InlineData(8, "MissingFor7Days")]
    [InlineData(15, "MissingFor14Days")]
    public void A_player_back_after_days_away_finds_a_gift_on_the_map_once_it_is_on_screen(int days, string? letter)
    {
        Clock.Skip(TimeSpan.FromDays(days));
        SceneLoader.Instance.LoadGarden();
        RunUntil(SaveSteps.IsOnMap, 30);
        RunUntil(() => !UIMainController.Instance.OpenedWindows.OfType<UISceneLoadingScreen>().Any(), 30);
        // The opening of a new ranch plays again on each load, and the gift waits for it: here it is cut short.
        ActionManager.Instance.Stop(save: false);
        RunSeconds(1);

        var gift = UIMainController.Instance.OpenedWindows.OfType<UIMissingForNDaysPopup>().SingleOrDefault();
        Assert.Equal(letter, gift?.Mail?.Id);
    }
}
