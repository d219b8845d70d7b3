namespace Quillmoor.Events;

// PENDING: the tournament's score in a level.
public sealed class TournamentMiniLogic : LevelMiniLogic
{
    public int ReceivedScore { get; set; } // PENDING: the score earned in the level

    public override void Initialize(FieldData fd)
    {
        base.Initialize(fd);
        _complete = true;
    }
}
