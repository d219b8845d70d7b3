/*
 * Checks the badges of running buffs: the countdown text made from a number of seconds, and the
 * badges listed after Init while a buff runs and once it has ended.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game.Tests.Offers;

public sealed class BuffTests : EconomyFixture
{
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(125, "02:05")]
    [InlineData(90_000, "25:00:00")]
    public void A_badge_counts_down_without_wrapping_the_hours(int seconds, string text) => Assert.Equal(text, UIBuffElement.TextOf(seconds));

    [Fact]
    public void Only_running_buffs_get_a_badge_and_an_ended_one_goes()
    {
        var multipliers = Show(() => Space(400, 200).With(new UIMultipliers())).SceneObject.Require<UIMultipliers>();
        Game.AddBuff(600, BuffType.MainLevels, CurrencySource.Lootbox);

        multipliers.Init();
        Assert.Equal([BuffType.MainLevels], multipliers.uiElements.Select(element => element.Type));

        // One second past the 600 that the buff was given; the badges are read only after a second
        // Init.
        Clock.Skip(TimeSpan.FromSeconds(601));
        multipliers.Init();
        Assert.Empty(multipliers.uiElements);
    }
}
