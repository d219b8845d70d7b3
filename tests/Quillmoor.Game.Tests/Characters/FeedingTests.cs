using Quillmoor.Game.Tests.Quests;

namespace Quillmoor.Game.Tests.Characters;

/// <summary>The meals that the story serves a pet, which count towards its cycle only for a pet and a feed that the content knows.</summary>
public sealed class FeedingTests : MapFixture
{
    [Theory]
    [InlineData("Vodivo", "DovirFeedSeeds", 1)]
    [InlineData("Vodivo", "RetiredFeed", 0)]
    [InlineData("Ghost", "DovirFeedSeeds", 0)]
    public void A_story_meal_counts_only_for_a_known_pet_and_feed(string petName, string feedKey, int meals)
    {
        var feeding = FeedingController.Instance;
        var pet = feeding.GetFeedableCharacterByName(petName);
        pet.SetCurrentFeed(CharacterCustomizationShopItemType.VodivoFeed, feedKey);

        feeding.FeedCharacterFromQuest(petName);

        Assert.Equal((meals, FeedableCharacterState.Idle), (pet.FeedTimes, pet.State));
        Assert.Equal(meals == 1, ActionManager.Instance.IsRunning);
    }

    [Fact]
    public void A_full_cycle_of_story_meals_waits_with_its_letter_until_collected()
    {
        var feeding = FeedingController.Instance;
        feeding.SelectFeed("DovirFeedSeeds");
        for (var meal = 0; meal < 3; meal++)
            feeding.FeedCharacterFromQuest("Vodivo");
        var pet = feeding.GetFeedableCharacterByName("Vodivo");
        Assert.Equal((0, FeedableCharacterState.RewardReceived), (pet.FeedTimes, pet.State));

        var letters = StorageController.Instance.Progress.Mails.Count;
        feeding.ReceiveReward("Vodivo");
        feeding.ReceiveReward("Vodivo");
        Assert.Equal((letters + 1, FeedableCharacterState.Idle), (StorageController.Instance.Progress.Mails.Count, pet.State));
    }
}
