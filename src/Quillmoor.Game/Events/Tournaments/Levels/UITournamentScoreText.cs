namespace Quillmoor.Events;

/// <summary>One tournament's line on the level-complete board: its board name, its score before the level, and the text that shows it.</summary>
public sealed class UITournamentScoreText
{
    public string TournamentType = "";
    public int ScoreCount;
    public Label? ScoreText;
}
