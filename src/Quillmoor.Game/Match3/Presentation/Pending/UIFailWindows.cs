namespace Quillmoor.Match3.Presentation;

// PENDING: the whole window, its continue deals and its template.
public class UIOutOfMovesWindow : UIPopupWindow
{
    public UIOutOfMovesWindow SetData(List<CollectingTask> goals, int failNumber, bool withTimerBombMoves) => this; // PENDING: unfinished
}

// PENDING: the whole window, its continue deals and its template.
public class UITimeUpWindow : UIPopupWindow
{
    public UITimeUpWindow SetData(List<CollectingTask> goals, int failNumber) => this; // PENDING: unfinished
}

// PENDING: the whole window and its template.
public class UILizardRunAwayWindow : UIPopupWindow
{
    public UILizardRunAwayWindow SetData(List<CollectingTask> goals) => this; // PENDING: unfinished
}
