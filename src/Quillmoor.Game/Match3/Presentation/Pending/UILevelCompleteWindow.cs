namespace Quillmoor.Match3.Presentation;

// PENDING: the whole window and its template.
public class UILevelCompleteWindow : UIBaseWindow
{
    public void SetData(List<LevelReward> rewards, int levelNumber, int firstBonusCount, int secondBonusCount, bool timerSession) { } // PENDING: unfinished
}
