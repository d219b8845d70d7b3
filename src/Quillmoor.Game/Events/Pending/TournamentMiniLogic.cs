namespace Quillmoor.Events;

// PENDING: the whole type.
public class TournamentMiniLogic : Component
{
    public int ReceivedScore { get; set; } // PENDING: the score earned in the level
}
