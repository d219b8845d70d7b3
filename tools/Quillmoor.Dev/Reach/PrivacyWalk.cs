namespace Quillmoor.Dev;

/// <summary>
/// A new player, in a deployment that gives the address of its privacy policy, reads more before accepting it: the welcome's Read More
/// opens the policy's page and puts the welcome back, whose Accept then lets the game begin.
/// </summary>
internal static class PrivacyWalk
{
    // A reserved domain: no page of it can be reached.
    private const string Page = "https://privacy.quillmoor.test/";

    public static void Walk(Player player, string data)
    {
        ResourceManager.GetGeneralSettings().Links.PrivacyPolicy = Page;
        var asked = new List<string>();
        Host.AddressRequested += asked.Add;
        try
        {
            player.Launch();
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

        if (!asked.Contains(Page) || !PrivacyPolicyUtils.IsPrivacyPolicyShown)
            throw new StepFailedException($"the welcome opened {string.Join(", ", asked)} and was {(PrivacyPolicyUtils.IsPrivacyPolicyShown ? "" : "not ")}accepted");
        Console.WriteLine("the privacy policy's page opened from the welcome, which was then accepted");
    }
}
