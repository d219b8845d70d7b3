/*
 * Checks that the end point named by a chest product's template is an anchor of the map screen. It
 * compares the template's end point with the expected name, looks that name up in the anchor
 * controller, and then hides the screen to see the anchor withdrawn.
 */
namespace Quillmoor.Game.Tests.Events;

/// <summary>What an opened chest deals flies home to the place that the map screen offers under the product's name.</summary>
public sealed class ChestFlightTests : GameFixture
{
    [Theory]
    [InlineData("ChestCoins", HudAnchors.Coins)]
    [InlineData("ChestUnlimitedLives", HudAnchors.Lives)]
    [InlineData("ChestBoosterBomb_line", HudAnchors.Play)]
    public void A_chest_product_names_a_place_of_the_map_screen_which_is_offered_while_the_screen_is_shown(string widget, string home)
    {
        Player.LaunchToMap();
        var product = Templates.Get<UIBaseProduct>(ProductSource.WidgetsFolder + widget);
        Assert.Equal(home, product.endPointId);

        var hud = UIMainController.Instance.RequireWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI);
        var anchor = UIMainController.Instance.anchorController.GetAnchor(home);
        Assert.NotNull(anchor);
        Assert.True(anchor.Position.SceneObject.IsActive);
        Assert.Same(hud.SceneObject, anchor.Position.SceneObject.GetInParents<UIGameWindow>()?.SceneObject);

        // An anchor is offered only while its screen is active; afterwards the lookup returns null
        // instead of a hidden place.
        hud.SceneObject.SetActive(false);
        Assert.Null(UIMainController.Instance.anchorController.GetAnchor(home));
    }
}
