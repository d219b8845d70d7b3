namespace Quillmoor.Events;

// PENDING: the whole type.
public class UITournamentPart : Component
{
    public bool CanAppear => false; // PENDING: the tournament score multiplier above 1
    public void Refresh() { } // PENDING: the description by losing streak and the multiplier
    public void PlayTween(string id) { } // PENDING: the tweens "show" and "hide"
}
