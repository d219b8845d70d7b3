/*
 * Feeds pets through the shared FeedingController and reads the outcome from the pet's count and
 * state, the running actions, the camera or the saved mails. Story meals go through
 * FeedCharacterFromQuest, the journal's through FeedCharacter. Both use state left by earlier
 * calls, so the order matters: a feed is chosen before the meal, and a full cycle is eaten before
 * its reward is collected.
 */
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
        // The lookup has to give a pet object even for "Ghost", since a feed is set on it here;
        // the unknown name shows only in the meal that does not count.
        pet.SetCurrentFeed(CharacterCustomizationShopItemType.VodivoFeed, feedKey);

        feeding.FeedCharacterFromQuest(petName);

        Assert.Equal((meals, FeedableCharacterState.Idle), (pet.FeedTimes, pet.State));
        Assert.Equal(meals == 1, ActionManager.Instance.IsRunning);
    }

    [Fact]
    public void A_meal_served_from_the_journal_brings_the_camera_over_the_pet_where_it_eats()
    {
        var game = GameController.Instance;
        game.CreateCharacterInScene("Vodivo", "Vodivo", new Vector3(-2.6f, 0, 21.4f), Vector3.Zero, idleEnabled: false);
        var dog = game.GetCharacterByName("Vodivo")!;
        var camera = CameraController.Instance;
        // The camera goes 40 units along x from the dog and gets four seconds to travel. Were the
        // dog still in sight, the final check could pass without the meal having moved the camera.
        camera.MoveCameraByTargetPosition(dog.Transform.Position + new Vector3(40, 0, 0), camera.DefaultQuestLerpValue);
        RunSeconds(4);
        // Projects the dog's position anew at each call, so the same function serves before and
        // after the camera moves.
        Vector2 Shown() => camera.MainCamera!.WorldToScreen(dog.Transform.Position).XY;
        Assert.False(new Rect(0, 0, Screen.Width, Screen.Height).Contains(Shown()), $"Vodivo stood in sight at {Shown()} before his meal.");

        var feeding = FeedingController.Instance;
        feeding.SelectFeed("DovirFeedSeeds");
        feeding.FeedCharacter("Vodivo");
        RunSeconds(4);

        var centre = new Vector2(Screen.Width, Screen.Height) / 2;
        // The tolerance is a quarter of the screen's height: on a screen 1080 high, the dog must
        // be drawn less than 270 from the centre.
        Assert.True(Vector2.Distance(Shown(), centre) < Screen.Height / 4f, $"Vodivo ate at {Shown()}, away from the middle {centre}.");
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

        // Counted after the meals and before collecting, so the one extra letter expected below
        // comes from ReceiveReward. The second call finds the pet already Idle and must add none.
        var letters = StorageController.Instance.Progress.Mails.Count;
        feeding.ReceiveReward("Vodivo");
        feeding.ReceiveReward("Vodivo");
        Assert.Equal((letters + 1, FeedableCharacterState.Idle), (StorageController.Instance.Progress.Mails.Count, pet.State));
    }
}
