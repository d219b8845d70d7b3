using System.Globalization;

namespace Quillmoor.Tools;

/// <summary>
/// What the play-test shows of the level beside its board: the moves that are left, or the time on a level against the clock, and its
/// goals with the game's own icons and how many of each are still to collect.
/// </summary>
public sealed class UIPlayTestInfo : Component
{
    public Label moves = null!;
    public ColumnLayout goals = null!;

    [NotCopied] private FieldData? _shown;
    [NotCopied] private int _figureShown = -1;

    protected override void OnFrame()
    {
        if (SessionAssistant.logic is { IsTimed: true } timed && (int)timed.TimeLeft != _figureShown)
        {
            _figureShown = (int)timed.TimeLeft;
            moves.Text = $"{Language.Get("Hud.Time", "Match3")}: {UILevelProgressPanel.ToTimerFormat(timed.TimeLeft)}";
        }
        else if (SessionAssistant.logic is { IsTimed: false } logic && logic.MovesCount != _figureShown)
        {
            _figureShown = logic.MovesCount;
            moves.Text = string.Format(CultureInfo.InvariantCulture, Language.Get("Creator.MovesLeft", UICreatorWindow.Sheet), _figureShown);
        }

        CountDownGoals();
        if (LevelLoadController.currFieldData is not { } level || level == _shown)
            return;
        _shown = level;
        goals.Transform.DestroyChildren();
        foreach (var (id, target) in LevelLoadController.GetFieldDataTasks(level)?.Values.ToList() ?? [])
        {
            var slot = Templates.Get(HudTemplate.GoalSlotPath).Copy(goals.Transform).Require<UICollectTaskInfo>();
            slot.SetIcon(id);
            slot.SetData(target);
        }
    }

    /// <summary>Each goal counts down as its elements are collected; a label is written only when its figure changes.</summary>
    private void CountDownGoals()
    {
        if (SessionAssistant.logic is not CollectLevelLogic collect)
            return;
        foreach (var task in collect.TaskList)
        {
            var left = Math.Max(0, task.Need - task.Collected);
            for (var i = 0; i < goals.Transform.ChildCount; i++)
            {
                if (goals.Transform.GetChild(i).SceneObject.Get<UICollectTaskInfo>() is { } slot && slot.Id == task.TargetId && slot.Count != left)
                    slot.SetData(left);
            }
        }
    }
}
