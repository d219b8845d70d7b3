/*
 * Sets the cheat panel's three lootbox slots, first with a repeated pack and then with three
 * different ones, and reads the two marks that tell whether the choice was accepted.
 */
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests.Tools;

public sealed class CheatLootboxTests : GameFixture
{
    [Fact]
    public void Three_different_packs_fix_the_lootbox_and_a_pack_twice_does_not()
    {
        ShippedContent.Load();
        ResourceManager.GetGeneralSettings()._isEnableCheats = true;
        var panel = Templates.Get(CheatPanelTemplate.Path).Copy().Require<GameSpeedControl>();
        RunFrames();

        var slots = panel.lootboxDropdowns;
        Assert.True(slots.Count == 3, $"{slots.Count} slots");
        // Fewer than three different packs would leave no valid choice to make below.
        Assert.True(slots[0].Options.Distinct().Count() >= 3, string.Join(", ", slots[0].Options));

        (slots[0].Value, slots[1].Value, slots[2].Value) = (0, 0, 1);
        for (var slot = 0; slot < 3; slot++)
            panel.SetLootbox(slot);
        Assert.False(panel.setLootboxOk.IsActiveSelf);
        Assert.True(panel.setLootboxNotOk.IsActiveSelf);

        // Slots 0 and 1 both held option 0. This picks the first option that differs from slots 0
        // and 2, which leaves three different packs.
        slots[1].Value = slots[0].Options.ToList().FindIndex(option => option != slots[0].SelectedText && option != slots[2].SelectedText);
        panel.SetLootbox(1);
        // There is no slot 7; the call must leave the accepted choice as it is.
        panel.SetLootbox(7);
        Assert.True(panel.setLootboxOk.IsActiveSelf);
        Assert.False(panel.setLootboxNotOk.IsActiveSelf);
    }
}
