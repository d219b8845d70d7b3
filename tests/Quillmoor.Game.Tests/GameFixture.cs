using System.Runtime.CompilerServices;
using Quillmoor.Desktop;
using Quillmoor.Dev;

namespace Quillmoor.Game.Tests;

/// <summary>
/// A base for tests that need frames, templates or content: an empty world on a fresh data folder, without the game started.
/// A logged error fails the test unless <see cref="ExpectError"/> announced it. The reset of the frame loop gives the game's statics
/// back their first values, before the test and after it. A static event that still holds a destroyed subscriber at the end fails the
/// test: the subscription did not end with its owner; so does one of the game's that holds any handler once the world is reset, for
/// the next game in the process would be heard by what listened in this one. Every test begins on the usual 1920x1080 screen, so
/// one that tries another shape leaves it as it is.
/// </summary>
public abstract class GameFixture : IDisposable
{
    private readonly ScratchFolder _data = new();

    protected GameFixture()
    {
        FrameLoop.Reset();
        Screen.Resize(1920, 1080);
        Player = new Player(new HeadlessHost(_data.Location));
    }

    /// <summary>Clicks, types, waits, looks and takes pictures.</summary>
    protected Player Player { get; private set; }

    protected ScriptedClock Clock => Player.Clock;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        var outlived = StaticListeners.OfDestroyed(StaticListeners.Held());
        FrameLoop.Reset();
        var left = StaticListeners.OfGame();
        Player.Game.Kill();
        Player.Dispose();
        _data.Dispose();
        Player.Errors.Conclude();
        Assert.True(outlived.Count == 0, $"Static events still hold destroyed subscribers: {string.Join(", ", outlived)}");
        Assert.True(left.Count == 0, $"The game's static events still hold handlers after the reset: {string.Join(", ", left)}");
    }

    /// <summary>
    /// Closes the game, which saves as it quits, and starts a new one on the same data folder and the same clock, as a player's
    /// restart does. The new game is not launched yet.
    /// </summary>
    protected void Restart()
    {
        var closed = Player;
        closed.Dispose();
        closed.Errors.Conclude();
        FrameLoop.Reset();
        Player = new Player(new HeadlessHost(_data.Location, clock: new ScriptedClock(closed.Clock.GetUtcNow())));
    }

    protected void RunFrames(int count = 1) => Player.Frames(count);

    protected void RunSeconds(float seconds) => Player.Wait(seconds);

    protected void RunUntil(
        Func<bool> condition, float seconds = Player.Patience, [CallerArgumentExpression(nameof(condition))] string awaited = "") =>
        Player.WaitUntil(condition, awaited, seconds);

    protected void ExpectError(string text) => Player.Errors.Expect(text);
}
