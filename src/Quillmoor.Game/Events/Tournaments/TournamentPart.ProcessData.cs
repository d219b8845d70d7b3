namespace Quillmoor.Events;

public partial class TournamentPart
{
    /// <summary>A finished tournament whose result has begun to be shown.</summary>
    public struct TournamentProcessData
    {
        public string id;
    }
}
