namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save, in a deployment that gives a support address, asks for help from the settings: the tile
/// "Report a problem" sends the game's logs to the server with the player's account, and opens a mail to the address, filled in with
/// what support needs to know of the game and the device. The deployment gives its pages too: the four round buttons under the help
/// text open them, one after another, and its store page, which the rate-us window's button opens.
/// </summary>
internal static class SupportWalk
{
    // A reserved domain: no mail leaves this computer, and none could arrive.
    private const string Address = "support@quillmoor.test";
    private static readonly string[] Pages = ["https://friends.quillmoor.test/", "https://videos.quillmoor.test/",
        "https://pictures.quillmoor.test/", "https://news.quillmoor.test/"];
    private const string Store = "https://store.quillmoor.test/";
    private const string Help = "Settings/Content/Body/Frame/Tabs/SettingsWindow.Help";
    private const string Write = "SettingsWindow.Problem/SettingsWindow.Write";

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        AskForHelp(player);
    }

    /// <summary>
    /// The same, by a tester who has switched every log of the cheat page on: the game's log file of the run then holds its lines,
    /// and it is sent before the mail opens.
    /// </summary>
    public static void WalkWithLogs(Player player, string data)
    {
        StorySaves.CopyLate(data);
        foreach (var key in GeneralSettings.LogSwitches)
            Preferences.SetInt(key, 1);
        StoryPlayer.Levels = new LevelPlayer();
        player.LaunchToMap();
        AskForHelp(player);
    }

    private static void AskForHelp(Player player)
    {
        var links = ResourceManager.GetGeneralSettings().Links;
        links.SupportMail = Address;
        (links.Facebook, links.YouTube, links.Instagram, links.Twitter, links.GooglePlay) = (Pages[0], Pages[1], Pages[2], Pages[3], Store);
        var asked = new List<string>();
        Host.AddressRequested += asked.Add;
        try
        {
            ReachWalks.WaveAwayGreeting(player);
            player.Click("SettingsButton");
            player.WaitFor(Help);
            player.Click(Help);
            player.WaitFor(Write);
            player.Wait(1);
            player.Click(Write);
            player.Wait(3);
            foreach (var page in SceneStack.FindAll<ShownWithAddress>().Where(link => link.SceneObject.IsActive && link.SceneObject.Get<Button>() is not null).ToList())
            {
                player.Press(page.SceneObject.Get<Button>()!);
                player.Wait(1);
            }

            player.Click("SettingsWindow.RateUs/SettingsWindow.Rate");
            player.Click("RateTheGame.Rate", 5);
            player.Wait(2);
        }
        finally
        {
            Host.AddressRequested -= asked.Add;
        }

        var mail = asked.Find(address => address.StartsWith($"mailto:{Address}?", StringComparison.Ordinal))
            ?? throw new StepFailedException($"no mail to {Address} was opened ({string.Join(", ", asked)})");
        var opened = Pages.Count(asked.Contains);
        Console.WriteLine($"a mail of {mail.Length} characters opened, {opened} of the deployment's {Pages.Length} pages and its store page");
        if (opened != Pages.Length || !asked.Contains(Store))
            throw new StepFailedException($"the help's pages and the store opened {string.Join(", ", asked)}");
    }
}
