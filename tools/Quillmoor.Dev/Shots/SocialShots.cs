/*
 * Pictures the achievement popup, the sign-in and invite windows, and the lives inbox with its ask
 * and send popups. Each shot opens the map first, then brings its windows up over it. Most go
 * through Shoot, which hands WindowShot a window id, a way to open it and a settling time; windows
 * that list friends are opened by ShowFriends, which fills them with invented neighbours.
 */
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The achievements' and friends' windows, on the map.</summary>
internal static class SocialShots
{
    [Shot]
    private static void AchievementUnlocked(Player player)
    {
        WorldShots.OpenMap(player);
        // Gets or creates the record, so the popup has data to show without the achievement being
        // earned in play.
        var record = Achievements.Instance.GetOrCreateAchievement(AchievementId.CompletePomble)!;
        UIMainController.Instance.RequireWindow<UIAchievementUnlockedPopup>(POPUP_ACHIEVEMENT_UNLOCKED).SetData(record).OpenPopup();
        player.Wait(1.2f);
        player.Picture("social/achievement-unlocked");
    }

    [Shot]
    private static void SignIn(Player player)
    {
        WorldShots.OpenMap(player);
        Shoot(player, POPUP_FB_LOGIN, "social/sign-in", window => window.OpenWindow());
        Shoot(player, UIInviteFriendsWindow.Id, "social/invite-window", window => window.OpenWindow());
        Shoot(player, WINDOW_FACEBOOK_BACKGROUND, "social/sign-in-cover", window => window.OpenWindow());
        Shoot(player, POPUP_INVITE_FRIENDS, "social/invite-friends", window => ShowFriends(window, ((UIInviteFriendsPopUp)window).FriendsContainer));
    }

    [Shot]
    private static void LivesInbox(Player player)
    {
        WorldShots.OpenMap(player);
        // Must come before the mails are added, since the same popup is pictured again below with
        // three of them.
        Shoot(player, POPUP_REQUESTS, "social/lives-inbox-empty", window => window.OpenWindow(), settle: 2);
        GameController.Instance.AddMail("Feed_Vodivo");
        GameController.Instance.AddMail("achv_CompletePomble_2");
        GameController.Instance.AddMail("VersionUpdate");
        Shoot(player, POPUP_REQUESTS, "social/lives-inbox", window => window.OpenWindow(), settle: 2);
        Shoot(player, POPUP_ASK_LIVES, "social/ask-lives", window => ShowFriends(window, ((UIAskLivesPopup)window).FriendsContainer));
        Shoot(player, POPUP_SEND_LIVES, "social/send-lives", window => ShowFriends(window, ((UISendLivesPopup)window).FriendsContainer));
    }

    /// <summary>
    /// Passed to Shoot as the opening step, so the list is already filled when the settling time
    /// and the picture follow.
    /// </summary>
    private static void ShowFriends(UIBaseWindow window, UIFriendsContainer friends)
    {
        window.OpenWindow();
        friends.UpdateContainer(
        [
            new() { Id = "neighbour-1", Name = "Marnie Oakes", PictureIsSilhouette = true },
            new() { Id = "neighbour-2", Name = "Tobias Reed", PictureIsSilhouette = true },
            new() { Id = "neighbour-3", Name = "Hattie Plum", PictureIsSilhouette = true },
        ]);
        // Looks the row up by friend id, so it has to follow the update that supplies that id; one
        // checked row beside two others shows both states.
        friends.GetAllItems()["neighbour-1"].Check(true);
    }

    private static void Shoot(Player player, string id, string picture, Action<UIBaseWindow> open, float settle = WindowShot.Settling) =>
        WindowShot.Take(player, id, open, picture, settle);

}
