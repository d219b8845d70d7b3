using System.Globalization;

namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save who puts up the businesses that the lots beside the farmhouse offer, each after saying yes to
/// its price, comes back when they have had time to earn, and taps the cloud over each: the stand and the stall pay their coins, and
/// the picture show plays its film. Then she closes the game and starts it again on the same save: the businesses stand on their
/// lots as she left them.
/// </summary>
internal static class BusinessWalk
{
    private const string Build = "Build";
    private const float FilmSeconds = 35;
    private static readonly TimeSpan Away = TimeSpan.FromHours(2);

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        ReachWalks.WaveAwayGreeting(player);
        var district = SceneStack.FindAll<BusinessDistrict>().Single();
        player.WaitUntil(() => district.Zones.Count > 0, "the lots");

        var built = 0;
        while (Offered() is { } lot && built < district.Zones.Count)
        {
            var button = lot.SceneObject.GetAllInChildren<Button>(includeInactive: true).First();
            // An offer waits while a bubble or an icon stands over it, as a player waits for it to show.
            player.WaitUntil(() => button.IsUsable, "the lot's offer to show");
            player.Press(button);
            player.WaitFor(Build);
            player.Click(Build);
            player.Wait(2);
            built++;
        }

        player.Clock.Skip(Away);
        player.Wait(3);
        var paid = 0;
        foreach (var cloud in SceneStack.FindAll<UIBusinessCloud>().Where(cloud => cloud.SceneObject.IsActive).ToList())
        {
            var film = cloud.item is AdsTimedActionBusiness;
            var button = cloud.SceneObject.GetAllInChildren<Button>(includeInactive: true).First();
            player.WaitUntil(() => button.IsUsable, "the cloud to show");
            player.Press(button);
            player.Wait(film ? FilmSeconds : 2);
            paid++;
        }

        var standing = Standing();
        Console.WriteLine($"{built} businesses built, {paid} clouds tapped, {GameController.Instance.GetCurrency(SoftCurrencyType.Coins)} coins");
        if (built == 0 || paid == 0)
            throw new StepFailedException("the business walk built nothing or was paid nothing");

        // The game is closed as a player closes it, and started again, in a process of its own, on the save that it left.
        var now = player.Clock.GetUtcNow().ToString("O", CultureInfo.InvariantCulture);
        player.Game.Dispose();
        var (exitCode, output) = DevProcess.Run("reach", "--walk", Back, "--data", data, "--date", now);
        Console.Write(output);
        if (exitCode != 0 || !output.Contains($"{standing} businesses standing again", StringComparison.Ordinal))
            throw new StepFailedException($"the {standing} businesses built did not all stand again after the game was started anew");
    }

    /// <summary>The name of the walk that comes back to the businesses, which only the business walk plays.</summary>
    public const string Back = "business-back";

    /// <summary>Started again on the business walk's save: the businesses built stand on their lots.</summary>
    public static void WalkBack(Player player, string data)
    {
        player.LaunchToMap();
        ReachWalks.WaveAwayGreeting(player);
        player.WaitUntil(() => SceneStack.FindAll<BusinessDistrict>().Single().Zones.Count > 0, "the lots");
        player.Wait(2);
        Console.WriteLine($"{Standing()} businesses standing again");
    }

    /// <summary>The businesses that stand on a lot of the map.</summary>
    private static int Standing() => SceneStack.FindAll<BusinessDistrict>().Single().Items.Count(item => item.businessBuilding != null);

    private static UIBusinessLot? Offered() => SceneStack.FindAll<UIBusinessLot>().FirstOrDefault(lot => lot.SceneObject.IsActive);
}
