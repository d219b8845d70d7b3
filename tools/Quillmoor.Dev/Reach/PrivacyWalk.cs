namespace Quillmoor.Dev;

/// <summary>
/// A new player, in a deployment that gives the address of its privacy policy, reads more before accepting it: a tap on the policy's
/// name in the welcome's words opens its page, and so does the welcome's Read More, which puts the welcome back; its Accept then
/// lets the game begin.
/// </summary>
internal static class PrivacyWalk
{
    // A reserved domain: no page of it can be reached.
    private const string Page = "https://privacy.quillmoor.test/";

    private const float LinkSearchStep = 4;

    public static void Walk(Player player, string data)
    {
        ResourceManager.GetGeneralSettings().Links.PrivacyPolicy = Page;
        var asked = new List<string>();
        Host.AddressRequested += asked.Add;
        try
        {
            player.Launch();
            player.Click(LinkOnScreen(player, Page));
            player.Wait(1);
            player.Click("Read More");
            player.Wait(2);
            player.Picture("privacy/again");
            player.Click("Accept");
            player.Wait(3);
        }
        finally
        {
            Host.AddressRequested -= asked.Add;
        }

        if (asked.Count(address => address == Page) != 2 || !PrivacyPolicyUtils.IsPrivacyPolicyShown)
            throw new StepFailedException($"the welcome opened {string.Join(", ", asked)} and was {(PrivacyPolicyUtils.IsPrivacyPolicyShown ? "" : "not ")}accepted");
        Console.WriteLine("the privacy policy's page opened from the welcome's words and its Read More, and the welcome was then accepted");
    }

    /// <summary>A point of the welcome's text that links to the page, found as the player finds it: where the word is.</summary>
    private static Vector2 LinkOnScreen(Player player, string address)
    {
        player.WaitFor(DialogWindow.Id);
        var body = UIMainController.Instance.RequireWindow<DialogWindow>(DialogWindow.Id)._body;
        var area = ((LayoutRect)body.Transform).ScreenRect();
        for (var y = area.Y; y < area.YMax; y += LinkSearchStep)
        {
            for (var x = area.X; x < area.XMax; x += LinkSearchStep)
            {
                if (body.LinkAt(new(x, y)) == address)
                    return new(x, y);
            }
        }

        throw new StepFailedException($"the welcome's text links nowhere to {address}");
    }
}
