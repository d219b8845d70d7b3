namespace Quillmoor.Dev;

/// <summary>
/// A new player, in a deployment that gives its store page, starts a build older than the least one the server still serves: the
/// game asks for the update before anything loads, its Update opens the store page, and the back key does not close the question.
/// </summary>
internal static class UpdateWalk
{
    // A reserved domain: no page of it can be reached.
    private const string Store = "https://store.quillmoor.test/";
    private const string Popup = "UpdatePopup";

    public static void Walk(Player player, string data)
    {
        ResourceManager.GetGeneralSettings().Links.GooglePlay = Store;
        player.ServerPreset = "update-required";
        var asked = new List<string>();
        Host.AddressRequested += asked.Add;
        try
        {
            player.Launch();
            player.Click("SystemDialog/First");
            player.WaitFor(Popup, 60);
            player.Wait(2);
            player.Press(Key.Escape);
            player.Wait(1);
            if (!player.Sees(Popup))
                throw new StepFailedException("the back key closed the question of a build that is no longer served");
            player.Picture("update/required-with-store");
            player.Click($"{Popup}/Predef:ForcedUpdatePopup.Update");
            player.Wait(1);
        }
        finally
        {
            Host.AddressRequested -= asked.Add;
        }

        if (!asked.Contains(Store))
            throw new StepFailedException($"the update's button opened {string.Join(", ", asked)}");
        Console.WriteLine("the required update opened the store page, and stayed through the back key");
    }
}
