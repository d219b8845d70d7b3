using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

/// <summary>The one way into the game, for the window and for scripts alike.</summary>
public static class Launcher
{
    private const string EditorScene = "EditorStart";

    /// <summary>The engine keeps the templates and layers it was told of through a reset.</summary>
    [SurvivesReset]
    private static bool _isPrepared;

    static Launcher() => FirstValues();

    public static LaunchOptions Options { get; private set; }

    [OnReset]
    [MemberNotNull(nameof(Options))]
    private static void FirstValues() => Options = new();

    /// <summary>Makes the game's templates and sorting layers known to the engine, without starting anything.</summary>
    public static void Prepare()
    {
        if (_isPrepared)
            return;

        _isPrepared = true;
        SortingLayers.Define("Background", "Ground", SortingLayers.Default, "Match3Field", "Particles", "UI");
        Templates.Scan(typeof(Launcher).Assembly);
    }

    /// <summary>
    /// Reads the settings that a launch begins with and builds the first scene's objects, so that the first frame need not wait for
    /// them: on any thread, while nothing else reads the game's content or makes objects.
    /// </summary>
    public static void ReadAhead()
    {
        ResourceManager.GetGeneralSettings();
        _ = Templates.Find(SceneNames.Start);
    }

    /// <summary>Points the game at the server that the options name, with its key if it has one.</summary>
    public static void UseServer(LaunchOptions options)
    {
        if (options.ServerUrl is { } server)
            ResourceManager.GetGeneralSettings().UseServer(server);
        Http.Credential = options is { ServerUrl: { } url, ServerKey: { } key } ? (url.TrimEnd('/'), ConstantsNetwork.GameKeyHeader, key) : null;
    }

    public static void Start(LaunchOptions options)
    {
        Options = options;
        Prepare();
        // Outside production the switch holds; a save's own flag can only add to it.
        ResourceManager.GetGeneralSettings()._isEnableCheats = options.Cheats;
        UseServer(options);
        DynamicLinks.Active = new LaunchLink(options.DeepLink);

        var scene = options.Editor ? EditorScene : SceneNames.Start;
        if (Templates.Lookup(scene) is null)
            Log.Warning($"There is no scene \"{scene}\" to start with.");
        else
            SceneStack.LoadNow(scene);
    }
}
