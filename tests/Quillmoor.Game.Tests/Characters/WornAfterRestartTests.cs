namespace Quillmoor.Game.Tests.Characters;

/// <summary>What the heroine and her pets wear, and how the pets are fed, is still so after the game is closed and started again.</summary>
public sealed class WornAfterRestartTests : GameFixture
{
    private const string Hat = "RovirCowboyHatRed";
    private const string Collar = "DovirCollarBlue";

    [Fact]
    public void The_worn_hat_the_dogs_collar_and_its_meals_survive_a_restart_and_a_figure_that_comes_later_wears_them()
    {
        Player.LaunchToMap();
        // Past the opening story, whose scenes hold the saves.
        ActionManager.Instance.Stop(save: false);
        StorageController.Instance.Progress.LastLevelCompleted = 3;
        Place(Constants.CHARACTER_NAME_ROVIR);
        foreach (var key in new[] { Hat, Collar })
        {
            ShopController.Instance.BuyShopItem(key, CurrencySource.FUE);
            CharactersCustomizationController.Instance.ChangeSkin(key);
        }
        FeedingController.Instance.GetFeedableCharacterByName(Constants.CHARACTER_NAME_DOG).FeedTimes = 2;
        RunFrames(2);

        Restart();
        Player.LaunchToMap();
        RunSeconds(2);
        // The dog walks in only now, as a scene brings him.
        Place(Constants.CHARACTER_NAME_DOG);
        RunFrames(2);

        Assert.Equal(3, StorageController.Instance.Progress.LastLevelCompleted);
        var worn = CharactersCustomizationController.Instance;
        Assert.Equal((true, true), (worn.IsSkinApplied(Hat), worn.IsSkinApplied(Collar)));
        Assert.Equal([Hat], Shown(Constants.CHARACTER_NAME_ROVIR, CharacterCustomizationShopItemType.RovirHat));
        Assert.Equal([Collar], Shown(Constants.CHARACTER_NAME_DOG, CharacterCustomizationShopItemType.VodivoBody));
        Assert.Equal(2, FeedingController.Instance.GetFeedTimes(Constants.CHARACTER_NAME_DOG));
    }

    /// <summary>Brings a character onto the map and lists it in the save, as a scene does.</summary>
    private static void Place(string name)
    {
        GameController.Instance.CreateCharacterInScene(name, name, new Vector3(-2.6f, 0, 21.4f), Vector3.Zero, idleEnabled: false);
        StorageController.Instance.AddCharactersInCache(GameController.Instance.GetCharacterByName(name)!);
    }

    private static IEnumerable<string> Shown(string character, CharacterCustomizationShopItemType slot) =>
        GameController.Instance.GetCharacterByName(character)!.CharacterCustomizer!.Items
            .Where(item => item.ItemType == slot && item.SceneObject.IsActiveSelf).Select(item => item.SkinName);
}
