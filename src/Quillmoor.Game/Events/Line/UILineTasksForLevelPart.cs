using System.Globalization;

namespace Quillmoor.Events;

/// <summary>The trail beside the pre-level window: the milestones still ahead, the horse where the player stands, and the time left.</summary>
public sealed class UILineTasksForLevelPart : UILinePart
{
    private const float TickSeconds = 1;

    public Label? timerTextElement;
    public UIUpdater? timerUpdater;

    public override void OpenWindow()
    {
        if (m_LineEventItem is not { } item || !item.IsAvailable())
            return;

        base.OpenWindow();
        var shown = item.GetActivePart() is { IsAvailable: true };
        HorseAnimationController.OrNull()?.SceneObject.SetActive(shown);
        if (!shown)
            return;

        var milestones = Milestones(item.GetActivePart()!);
        for (var i = 0; i < m_Chests.Count && i < milestones.Count; i++)
            m_Chests[i].SceneObject.SetActive(milestones[i].Level > item.CurrentLevel);
        StartTimer();
        if (HorseAnimationController is { } view)
        {
            view.LevelNumber = item.CurrentLevel.ToString(CultureInfo.InvariantCulture);
            view.ChangeStage(GetState(item.CurrentLevel, milestones), false, null);
        }
    }

    public void StartTimer()
    {
        if (timerUpdater == null)
            return;

        timerUpdater.StopUpdater();
        UpdateTimerText();
        timerUpdater.StartUpdater(UpdateTimerText, TickSeconds);
    }

    /// <summary>Days and hours, then hours and minutes, then minutes and seconds; at zero the event ends.</summary>
    public void UpdateTimerText()
    {
        if (m_LineEventItem is not { } item)
            return;

        var seconds = item.GetSecondsLeft();
        timerTextElement?.Text = EventTimeText.Of(Math.Max(0, seconds));
        if (seconds < 1)
            item.EndEvent();
    }
}
