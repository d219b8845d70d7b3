/*
 * Checks, on bare state objects, how putting a skin on one clothing slot empties or refills the
 * slots it excludes, and how meals carry a pet through its cycle. The clothing tests write the
 * array of applied skins directly, indexed by slot number, call ApplySkin, then compare the array
 * with the list of taken-off skins that it returns. The meal test feeds a pet from a small asset
 * built by hand, without the feeding controller.
 */
using static Quillmoor.Economy.CharacterCustomizationShopItemType;

namespace Quillmoor.Game.Tests.Characters;

public sealed class ClothingTests
{
    [Theory]
    [InlineData(RovirDress, "Dress", new[] { RovirShirt, RovirPants })]
    [InlineData(RovirShirt, "Shirt", new[] { RovirDress })]
    [InlineData(HorseBlueCoat, "Coat", new[] { HorseSaddle, HorseNeckAccessory })]
    public void A_garment_takes_off_what_it_excludes(CharacterCustomizationShopItemType slot, string key, CharacterCustomizationShopItemType[] emptied)
    {
        var state = new CharacterCustomizationState();
        // Each slot starts with a value of its own, such as "oldRovirShirt", so a slot found empty
        // later was emptied by the call, and an entry in the returned list shows which slot it
        // came from.
        foreach (var worn in Enum.GetValues<CharacterCustomizationShopItemType>())
            state._appliedSkins[(int)worn] = "old" + worn;

        var takenOff = state.ApplySkin(slot, key).ToList();

        Assert.Equal(key, state._appliedSkins[(int)slot]);
        Assert.All(emptied, other => Assert.Equal("", state._appliedSkins[(int)other]));
        Assert.Contains("old" + slot, takenOff);
    }

    [Fact]
    public void Trousers_put_on_by_a_shirt_replace_the_old_ones_in_the_list_of_what_is_off_and_a_restore_keeps_saved_ones()
    {
        var state = new CharacterCustomizationState();
        state._appliedSkins[(int)RovirPants] = "Jeans";

        Assert.Contains("Jeans", state.ApplySkin(RovirShirt, "Plaid").ToList());
        Assert.Equal(CharacterCustomizationState.ShirtOverdress, state._appliedSkins[(int)RovirPants]);

        var restored = new CharacterCustomizationState();
        restored._appliedSkins[(int)RovirPants] = "Jeans";
        // With restoring set, the saved "Jeans" stay in the trousers slot, where the same call
        // without it puts ShirtOverdress and reports "Jeans" as taken off.
        Assert.DoesNotContain("Jeans", restored.ApplySkin(RovirShirt, "Plaid", restoring: true).ToList());
        Assert.Equal("Jeans", restored._appliedSkins[(int)RovirPants]);
    }

    [Fact]
    public void A_cycle_of_meals_ends_with_a_reward_and_a_cutscene_meal_needs_no_clock()
    {
        var pet = new FeedableCharacter("Vodivo");
        var asset = new FeedableCharacterAsset { _characterKey = "Vodivo", _stagesCount = 2 };

        // With two stages, the first meal returns false; the second returns true, sets the count
        // back to 0 and moves the state to RewardReceived, in which another meal is refused as
        // WrongState.
        Assert.False(pet.FeedFromQuests(asset, null));
        Assert.True(pet.FeedFromQuests(asset, null));
        Assert.Equal((0, FeedableCharacterState.RewardReceived), (pet.FeedTimes, pet.State));
        Assert.Equal(FeedCharacterResult.WrongState, pet.IsFeedable());
        Assert.Equal("Feed_Vodivo", pet.GetGiftsPackName());
    }
}
