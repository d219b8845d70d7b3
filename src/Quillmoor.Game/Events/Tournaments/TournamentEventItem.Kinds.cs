namespace Quillmoor.Events;

public partial class TournamentEventItem
{
    /// <summary>The three tournaments, named as the server names their boards.</summary>
    public enum TournamentType
    {
        day,
        week,
        month,
    }

    /// <summary>How far a tournament has come.</summary>
    public enum TournamentStatus
    {
        active,
        completed,
        taken,
    }
}
