/*
 * Opens and closes the sign-in reminder and follows the map button from hidden to shown to
 * removed.
 */
namespace Quillmoor.Game.Tests.Social;

/// <summary>The map's sign-in button comes out only when the sign-in reminder closes, and goes after its while.</summary>
public sealed class MapSignInTests : EconomyFixture
{
    private static FbLoginButton? Button() => SceneStack.FindAll<FbLoginButton>().FirstOrDefault();

    /// <summary>
    /// The button can be in the scene with its image disabled, so finding it is not enough to call
    /// it shown.
    /// </summary>
    private static bool Shown => Button() is { } button && button.SceneObject.Get<Image>()!.Enabled;

    [Fact]
    public void The_reminder_leaves_the_button_for_its_while()
    {
        RunUntil(() => Button() != null);
        Assert.False(Shown);

        UIMainController.Instance.GetWindow(UIConstants.POPUP_FB_LOGIN)!.OpenWindow(true);
        RunSeconds(1);
        UIMainController.Instance.GetWindow(UIConstants.POPUP_FB_LOGIN)!.CloseWindow();
        RunFrames(2);
        Assert.True(Shown);

        // One second beyond the configured lifetime, after which the button is gone from the scene
        // and not merely hidden.
        RunSeconds(ResourceManager.GetGameSettings().facebook_reminder_button_lifetime + 1);
        Assert.Null(Button());
    }
}
