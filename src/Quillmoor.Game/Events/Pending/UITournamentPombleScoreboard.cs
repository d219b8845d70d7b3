namespace Quillmoor.Events;

// PENDING: the whole type.
public class UITournamentPombleScoreboard : Component
{
    public void AnimateScore() { } // PENDING: tweens the score texts to the level's received score
}
