namespace Quillmoor.Dev;

/// <summary>Steps that decide how the game starts and ends.</summary>
internal static class LaunchSteps
{
    [Step("with cheats", "Starts the game as --cheats does.", BeforeLaunch = true)]
    private static void WithCheats(Player player) => player.Options = player.Options with { Cheats = true };

    /// <summary>
    /// All three forms begin signed out. The words are matched exactly, case included, and any
    /// other word throws rather than falling back to the plain network.
    /// </summary>
    [Step("with friends", "Stands in for the social network: it signs in when asked, with the local server's neighbours as friends; "
        + "\"hidden\" signs in without letting the game see them until it asks again; \"playing\" has them all playing already.", BeforeLaunch = true)]
    private static void WithFriends(Player player, string? friends = null) => FacebookSdk.Active = friends switch
    {
        null => new NeighbourNetwork(signedIn: false),
        "hidden" => new NeighbourNetwork(signedIn: false, hidesFriends: true),
        "playing" => new NeighbourNetwork(signedIn: false, allPlay: true),
        _ => throw new ArgumentException($"\"{friends}\" is not a way of signing in; \"hidden\" and \"playing\" are."),
    };

    [Step("with game service", "Stands in for the platform's game service: it signs in when asked, and takes every score.", BeforeLaunch = true)]
    private static void WithGameService(Player player) => GamingService.Active = new LocalGamingService();

    [Step("with mediation videos", "Stands in for the ad-mediation kit with practice videos, which it has soon after it starts.",
        BeforeLaunch = true)]
    private static void WithMediationVideos(Player player) => IronSourceKit.Active = new PracticeMediationKit();

    /// <summary>
    /// Both settings are written together, so repeating the step without a folder clears one given
    /// before.
    /// </summary>
    [Step("with editor", "Starts the level editor.", BeforeLaunch = true)]
    private static void WithEditor(Player player, string? folder = null) =>
        player.Options = player.Options with { Editor = true, EditorLevelsFolder = folder };

    [Step("with link", "Starts the game from a deep link.", BeforeLaunch = true)]
    private static void WithLink(Player player, string url) => player.Options = player.Options with { DeepLink = url };

    [Step("with server", "Uses a server in place of the local one.", BeforeLaunch = true)]
    private static void WithServer(Player player, string url) => player.Options = player.Options with { ServerUrl = url };

    [Step("with preset", "Gives the local server one of its preset catalogues.", BeforeLaunch = true)]
    private static void WithPreset(Player player, string name) => player.ServerPreset = name;

    [Step("with language", "Sets the system's language, such as de.", BeforeLaunch = true)]
    private static void WithLanguage(Player player, string code) => player.SystemLanguage = code;

    [Step("with scene", "Shows a template as the only scene, in place of the game.", BeforeLaunch = true)]
    private static void WithScene(Player player, string template) => player.LaunchScene(template);

    [Step("screen", "Resizes the screen of a run without a window.", BeforeLaunch = true)]
    private static void Resize(Player player, int width, int height) => Screen.Resize(width, height);

    /// <summary>
    /// The time is added to the player's clock, the same one that minimise moves while the game is
    /// paused.
    /// </summary>
    [Step("clock", "Moves the date and time by 90s, 30m, 2h or -1d; before the game starts, it is time spent away.", BeforeLaunch = true)]
    private static void MoveClock(Player player, TimeSpan time) => player.Clock.Skip(time);

    [Step("minimise", "Pauses the game, lets the time pass, and resumes it.")]
    private static void Minimise(Player player, TimeSpan time)
    {
        // The order matters: focus goes before the pause and returns after the resume, and the
        // clock moves in between, so that the game finds the time gone when it resumes. The frame
        // at the end lets it act on that before the next step.
        Host.NotifyFocused(false);
        Host.NotifyPaused(true);
        player.Clock.Skip(time);
        Host.NotifyPaused(false);
        Host.NotifyFocused(true);
        player.Frames(1);
    }

    /// <summary>
    /// This shares the one Transport slot with cut downloads, so whichever of the two runs last is
    /// in force, not both.
    /// </summary>
    [Step("cut connection", "Every web call fails from the start, as with the network down.", BeforeLaunch = true)]
    private static void CutConnection(Player player) => Http.Transport = new DownNetwork();

    [Step("cut downloads", "Every download of content fails, as on a network that drops large files; other web calls reach their servers.",
        BeforeLaunch = true)]
    private static void CutDownloads(Player player) => Http.Transport = new DroppedDownloads();

    /// <summary>
    /// Clearing the slot ends either kind of cut.
    /// </summary>
    [Step("mend connection", "Web calls reach their servers again.")]
    private static void MendConnection(Player player) => Http.Transport = null;

    [Step("videos run out", "The video kit has no video to give: none is ready, and each one asked for fails to load.")]
    private static void VideosRunOut(Player player)
    {
        // Both handlers are needed: the first answers that no video is ready, the second answers a
        // request to load one with a failure, so that the game is not left waiting for a reply.
        var kit = Quillmoor.Ads.Zendrix.AndroidClassPath;
        JavaBridge.Register(kit, Quillmoor.Ads.Zendrix.IsReadyVideoMethod, _ => false);
        JavaBridge.Register(kit, Quillmoor.Ads.Zendrix.CacheVideoMethod, arguments =>
        {
            // The error travels as its number in plain digits, on the line after the first
            // argument of the request.
            var noVideo = ((int)Quillmoor.Ads.AdError.ErrorNoAds).ToString(System.Globalization.CultureInfo.InvariantCulture);
            JavaBridge.SendMessage(nameof(Quillmoor.Ads.Zendrix), "videoDidFailToLoadEvent", $"{arguments[0]}\n{noVideo}");
            return null;
        });
        player.Frames(1);
    }

    /// <summary>
    /// Registering the practice kit again is what undoes videos run out; the frame lets the game
    /// run once with it in place.
    /// </summary>
    [Step("videos come back", "The video kit has its practice videos to give again.")]
    private static void VideosComeBack(Player player)
    {
        PracticeVideoKit.Register();
        player.Frames(1);
    }

    /// <summary>
    /// Disposing is the orderly way out, whereas restart killed calls Kill, to test what survives
    /// when nothing is saved on the way.
    /// </summary>
    [Step("restart", "Closes the game; the next lines run in a new process, on the same data folder.")]
    private static void Restart(Player player) => player.Game.Dispose();

    [Step("restart killed", "The same, but the game gets no chance to save.")]
    private static void RestartKilled(Player player) => player.Game.Kill();
}
