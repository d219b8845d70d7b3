using System.Globalization;
using Quillmoor.Desktop;

namespace Quillmoor.Dev;

/// <summary>
/// Plays the game as a person would, through the pointer and the keys: what scripts, shots and tests are written with. Times are
/// seconds of the game. An error in the game's log fails whatever the player is doing.
/// </summary>
public sealed partial class Player(GameHost host, ScriptedClock clock, IHands hands) : IDisposable
{
    /// <summary>How long the player waits for something to appear, unless told otherwise.</summary>
    public const float Patience = 30;

    private const int FramesBetweenLooks = 3;

    public Player(HeadlessHost host)
        : this(host, host.Clock, new FedHands())
    {
    }

    public GameHost Game => host;

    public ScriptedClock Clock => clock;

    public IHands Hands => hands;

    public ErrorWatch Errors { get; } = new();

    /// <summary>What <see cref="Launch"/> starts the game with.</summary>
    public LaunchOptions Options { get; set; } = new();

    /// <summary>A set of offers and events for the local server to use in place of its own.</summary>
    public string? ServerPreset { get; set; }

    /// <summary>
    /// The language of the player's computer, as a code such as "de" or "zh-TW", or as the game names its languages, "ZH_TW". The
    /// game reads it when it first starts.
    /// </summary>
    public string SystemLanguage
    {
        get => Host.SystemLanguage.Name;
        set => Host.SystemLanguage = CultureInfo.GetCultureInfo(value.Replace('_', '-'));
    }

    public bool HasLaunched { get; private set; }

    /// <summary>Starts the game, unless it is running already.</summary>
    public void Launch()
    {
        if (HasLaunched)
            return;

        HasLaunched = true;
        host.Launch(Options, ServerPreset);
        Frames(1);
    }

    /// <summary>Shows one template's children as a scene, in place of the game.</summary>
    public void LaunchScene(string template)
    {
        HasLaunched = true;
        Templates.Scan(typeof(Player).Assembly);
        SceneStack.LoadNow(template);
        Frames(1);
    }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.Step();
            Errors.ThrowIfAny();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / GameTime.Step));

    /// <summary>Runs frames until a condition holds, and tells whether it came to that in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = Patience)
    {
        var deadline = GameTime.UnscaledElapsed + seconds;
        while (!condition())
        {
            if (GameTime.UnscaledElapsed >= deadline)
                return false;
            Frames(FramesBetweenLooks);
        }

        return true;
    }

    /// <summary>Runs frames until a condition holds; <paramref name="awaited"/> says what it means, for the failure.</summary>
    public void WaitUntil(Func<bool> condition, string awaited, float seconds = Patience)
    {
        if (!TryWaitUntil(condition, seconds))
            throw new StepFailedException($"waited {seconds} s in vain for {awaited}");
    }

    /// <summary>Whether a <see cref="Target"/> is on the screen.</summary>
    public bool Sees(string target) => new Target(target).IsOnScreen;

    public void WaitFor(string target, float seconds = Patience) => WaitUntil(() => Sees(target), $"\"{target}\" to appear", seconds);

    public void WaitUntilGone(string target, float seconds = Patience) => WaitUntil(() => !Sees(target), $"\"{target}\" to go", seconds);

    public void Dispose()
    {
        host.Dispose();
        Errors.Dispose();
    }
}
