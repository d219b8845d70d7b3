/*
 * Builds the window that covers the game during a sign-in: a backdrop, a wait icon and a pulsing
 * friends icon, placed at overlay depth.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Social;

/// <summary>The windows of the sign-in to the social network.</summary>
internal static class FacebookWindowTemplates
{
    [Template(WindowsPath + WINDOW_FACEBOOK_BACKGROUND)]
    private static UIFacebookBackGround Background() =>
        Window<UIFacebookBackGround>(WINDOW_FACEBOOK_BACKGROUND, _ => [Backdrop(), WaitIcon(200), Icon("icons/friends", 84).Pulsing()])
            .AtDepth(WindowDepth.Overlay);
}
