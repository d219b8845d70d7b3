/*
 * Opens the inbox twice, once emptied and once holding a single letter, to see the empty notice
 * and the take-all button change places.
 */
using Quillmoor.Social;

namespace Quillmoor.Game.Tests.Social;

/// <summary>The inbox as a player who is signed in nowhere opens it: from the map, with letters or without.</summary>
public sealed class InboxWindowTests : EconomyFixture
{
    [Fact]
    public void An_empty_inbox_says_so_in_place_of_a_take_all_that_takes_nothing_and_a_letter_brings_the_take_all_back()
    {
        var inbox = Windows.RequireWindow<UILivesInboxPopup>(UIConstants.POPUP_REQUESTS);
        // The ids are copied to a list first, because claiming a letter may change the collection
        // being walked.
        foreach (var id in Game.GetMailIds().ToList())
            Game.ClaimMail(Game.MailSystem.GetMailById(id)!);
        inbox.OpenPopup();
        RunSeconds(Animation);
        Assert.True(inbox._emptyBlock.IsActive);
        Assert.False(inbox._takeAllButton.SceneObject.IsActive);
        inbox.ClosePopupDenied();
        RunSeconds(Animation);

        var before = Coins;
        Game.AddMail("rewardFor3Days");
        inbox.OpenPopup();
        RunSeconds(Animation);
        Assert.False(inbox._emptyBlock.IsActive);
        // The click lands on the button's place on screen, and it must both pay out the letter and
        // close the window.
        Player.Click(inbox._takeAllButton.LayoutRect.ScreenRect().Center);
        RunSeconds(Animation);
        Assert.True(Coins > before);
        Assert.False(inbox.IsWindowVisible());
    }
}
