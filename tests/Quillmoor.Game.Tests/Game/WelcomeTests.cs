/*
 * Shows the welcome as to a new user and presses its two buttons in turn: the second must only
 * request the page's address, the first must accept. Requested addresses are gathered through a
 * Host event for the length of the test.
 */
using Quillmoor.Services;

namespace Quillmoor.Game.Tests.Game;

/// <summary>The welcome that a new player accepts before anything else.</summary>
public sealed class WelcomeTests : WindowFixture
{
    [Fact]
    public void Its_two_words_link_to_the_privacy_page_which_Read_More_opens_with_the_welcome_still_waiting()
    {
        var opened = new List<string>();
        Host.AddressRequested += opened.Add;
        try
        {
            var accepted = false;
            PrivacyPolicyUtils.IsPrivacyPolicyShown = false;
            PrivacyPolicyUtils.TryShowPrivacyPolicy(() => accepted = true, isNewUser: true);
            RunSeconds(Animation);
            var welcome = Windows.RequireWindow<DialogWindow>(DialogWindow.Id);
            var page = ConstantsNetwork.GetBaseURL() + "/privacy";

            // Splitting on the link's opening tag gives one piece more than there are links, so
            // two links make three pieces.
            Assert.Equal(2, welcome._body.Text.Split($"<a href='{page}'>").Length - 1);
            welcome.PressSecond();
            RunSeconds(Animation);
            Assert.Equal([page], opened);
            Assert.True(welcome.IsWindowVisible() && !accepted, "the welcome went without being accepted");

            welcome.PressFirst();
            Assert.True(accepted && PrivacyPolicyUtils.IsPrivacyPolicyShown);
        }
        finally
        {
            // This delegate equals the one added, having the same target and method, so it is
            // removed even when an assertion throws.
            Host.AddressRequested -= opened.Add;
        }
    }
}
