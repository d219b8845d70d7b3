using System.Globalization;

namespace Quillmoor.Tools;

/// <summary>
/// How the play-test ended, in the words of the game's own windows: a win with what it had to spare, or what the loss was. After a
/// moment to read it, the editor comes back with the level as it was saved; until then the play-test can be started again.
/// </summary>
public sealed class UIPlayTestResult : Component
{
    /// <summary>Long enough to read the message, short enough not to hold up the next edit.</summary>
    public const float SecondsShown = 3;

    /// <summary>The picture of each ending is named for it; these rays stand behind a win's star.</summary>
    public const string RaysName = "Rays";

    public UICreatorWindow window = null!;
    public SceneObject panel = null!;
    public Label title = null!;
    public Label detail = null!;
    public LayoutRect pictures = null!;

    [NotCopied] private int _movesLeft;
    [NotCopied] private float _timeLeft;

    /// <summary>The ending shown, once the level has stopped.</summary>
    public LevelOutcome? Outcome { get; private set; }

    protected override void OnWake() => ListenWhileLive(() => LevelLogic.Stopped += Show, () => LevelLogic.Stopped -= Show);

    /// <summary>What is left while the goals are still open: a win turns the rest into power-ups before it is announced.</summary>
    protected override void OnFrame()
    {
        if (SessionAssistant.logic is { IsComplete: false, IsFinished: false } logic)
            (_movesLeft, _timeLeft) = (logic.MovesCount, logic.TimeLeft);
    }

    private void Show(LevelOutcome outcome)
    {
        if (Outcome != null)
            return;

        Outcome = outcome;
        var (key, sheet) = TitleOf(outcome);
        title.Text = Language.Get(key, sheet);
        detail.Text = outcome != LevelOutcome.Won ? ""
            : SessionAssistant.logic is { IsTimed: true }
                ? string.Format(CultureInfo.InvariantCulture, Language.Get("Creator.TimeToSpare", UICreatorWindow.Sheet),
                    UILevelProgressPanel.ToTimerFormat(_timeLeft))
                : string.Format(CultureInfo.InvariantCulture, Language.Get("Creator.MovesToSpare", UICreatorWindow.Sheet), _movesLeft);
        detail.SceneObject.SetActive(detail.Text.Length > 0);
        for (var i = 0; i < pictures.Transform.ChildCount; i++)
        {
            var picture = pictures.Transform.GetChild(i).SceneObject;
            picture.SetActive(picture.Name == outcome.ToString() || (picture.Name == RaysName && outcome == LevelOutcome.Won));
        }

        panel.SetActive(true);
        StartRoutine(BackToEditor());
    }

    private IEnumerator<Wait> BackToEditor()
    {
        yield return Wait.Seconds(SecondsShown);
        window.ToCreator();
    }

    private static (string Key, string Sheet) TitleOf(LevelOutcome outcome) => outcome switch
    {
        LevelOutcome.Won => ("LevelComplete", "Common"),
        LevelOutcome.OutOfMoves => ("OutOfMoves.Title", "Match3"),
        LevelOutcome.OutOfTime => ("TimeUp.Title", "Match3"),
        LevelOutcome.TimerBomb => ("Creator.TimerBombLoss", UICreatorWindow.Sheet),
        _ => ("LizardRunAway.Title", "Match3"),
    };
}
