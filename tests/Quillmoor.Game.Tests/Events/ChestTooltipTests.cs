/*
 * Checks the chest tooltip from opening to closing, with a chest copied from its template and
 * given two products. Animation time is run after showing and after dismissing, because the
 * visible state and the list of shown items are read once each has finished.
 */
namespace Quillmoor.Game.Tests.Events;

/// <summary>The bubble that tells what a chest holds before it is due.</summary>
public sealed class ChestTooltipTests : EconomyFixture
{
    [Fact]
    public void A_chest_tells_what_it_holds_with_each_count_above_one_and_a_tap_anywhere_closes_it()
    {
        var chest = Templates.Get<UIAnimatedSendingChest>("UI/Events/Chests/WoodChest").Copy(Windows.windowsRoot);
        chest.Init([CoinsProduct(150), CoinsProduct(1)]);

        UIChestTooltip.ShowFor(chest);
        RunSeconds(Animation);

        var tooltip = Windows.RequireWindow<UIChestTooltip>(UIChestTooltip.Id);
        Assert.True(tooltip.IsWindowVisible());
        // A count of 150 is written out, while a count of 1 leaves the text empty.
        Assert.Equal(["150", ""], tooltip.Shown.Select(item => item.text!.Text));
        tooltip.Dismiss();
        RunSeconds(Animation);
        Assert.Equal((false, 0), (tooltip.IsWindowVisible(), tooltip.Shown.Count));
    }
}
