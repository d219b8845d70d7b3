namespace Quillmoor.Dev;

/// <summary>
/// Whether the board rests: the session plays, nothing animates, matches, falls, collects, travels, spreads or shoots, and no cell's
/// chip has changed for a while. The session's own idle test alone comes too early for portals, lizards, hives and shuffles; a shuffle
/// whose swaps change nothing changes no chip either, and holds the board busy by its flag.
/// </summary>
public sealed class BoardRest
{
    public const float QuietSeconds = 1.2f;

    private int _changes = -1;
    private float _quiet;

    public static bool IsBusy(SessionAssistant session) =>
        session.animate != 0 || session.matching != 0 || session.gravity != 0 || session.processing != 0
        || session.transporting != 0 || session.honey != 0 || session.CannonBomb != 0 || session.IsShuffling;

    /// <summary>What holds the board busy, for a report.</summary>
    public static string Describe(SessionAssistant session) =>
        $"playing {session.isPlaying}, animate {session.animate}, matching {session.matching}, gravity {session.gravity}, "
        + $"processing {session.processing}, transporting {session.transporting}, honey {session.honey}, cannon {session.CannonBomb}, "
        + $"shuffling {session.IsShuffling}";

    /// <summary>Called once a frame; true once the board has been still long enough.</summary>
    public bool Step(SessionAssistant session)
    {
        if (!session.isPlaying || IsBusy(session) || session.changes != _changes)
        {
            _changes = session.changes;
            _quiet = 0;
            return false;
        }

        _quiet += GameTime.Delta;
        return _quiet >= QuietSeconds;
    }

    public void Restart() => _quiet = 0;
}
