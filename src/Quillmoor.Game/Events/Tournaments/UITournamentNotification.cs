namespace Quillmoor.Events;

/// <summary>The tournaments' icon on the map: it counts down to the end of its type's tournament, as the server gives it.</summary>
public sealed class UITournamentNotification : UIEventNotification
{
    public TournamentEventItem.TournamentType type;

    [NonSerialized] private TournamentPart? m_TournamentPart;

    /// <summary>Finds its type's live part again at every update, and counts down whether or not the event itself is timed.</summary>
    public override void OnUpdateEvent()
    {
        m_TournamentPart = (m_Item as TournamentEventItem)?.GetTournamentPartByType(type);
        if (timerUpdater == null || timerTextElement == null)
            return;

        timerTextElement.SceneObject.SetActive(true);
        UpdateTimerText();
        timerUpdater.StartUpdater(UpdateTimerText, 1);
    }

    public override int GetSecondsLeft() => m_TournamentPart is { Id.Length: > 0 } part
        ? (int)Math.Clamp(part.GetSecondsLeft(), int.MinValue, int.MaxValue)
        : base.GetSecondsLeft();
}
