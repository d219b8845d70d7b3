namespace Quillmoor.Events;

/// <summary>The icon of one tournament type: it counts down that tournament's own end, which the server moves on every period.</summary>
public class UITournamentNotification : UIEventNotification
{
    public TournamentEventItem.TournamentType type;

    [NonSerialized] private TournamentPart? m_TournamentPart;

    /// <summary>The countdown runs whatever the event's own dates say, since the tournament's end is the one that counts.</summary>
    public override void OnUpdateEvent()
    {
        m_TournamentPart = (m_Item as TournamentEventItem)?.GetTournamentPartByType(type);
        if (timerUpdater == null || timerTextElement == null)
            return;

        timerTextElement.SceneObject.SetActive(true);
        UpdateTimerText();
        timerUpdater.StartUpdater(UpdateTimerText, 1);
    }

    public override int GetSecondsLeft() =>
        m_TournamentPart is { } part ? (int)Math.Clamp(part.GetSecondsLeft(), int.MinValue, int.MaxValue) : base.GetSecondsLeft();
}
