namespace Quillmoor.Game;

/// <summary>The quests that bring tournaments in.</summary>
public sealed class TournamentData
{
    public string TournamentsPreFinalQuest = "";

    /// <summary>Tournaments run only once this quest is complete.</summary>
    public string TournamentsFinalQuest = "";

    public float FirstTryMult = 2;
    public float SecondTryMult = 1.5f;
}
