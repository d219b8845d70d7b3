using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Match3.Rules;

// The end of an attempt, as the older analytics facade hears of it.
public abstract partial class LevelLogic
{
    public void TrackLevelCompleted()
    {
        if (!CanTrack(out var analytics, out var levelId))
            return;

        var movesLeft = _failsCount == 0 ? MovesCount : 0;
        analytics.TrackLevelCompleted(levelId, movesLeft, DurationSeconds());
    }

    public void TrackLevelFailed()
    {
        if (CanTrack(out var analytics, out var levelId))
            analytics.TrackLevelFailed(levelId, DurationSeconds());
    }

    /// <summary>Whole seconds since the first move; an attempt given up before it lasted none.</summary>
    private int DurationSeconds() => IsFirstMoveMaked ? (int)(GameTime.Now - AnalyticsStartTime) : 0;

    private static bool CanTrack([NotNullWhen(true)] out AnalyticsController? analytics, out int levelId)
    {
        analytics = null;
        levelId = 0;
        if (LevelLoadController.Match2Type == Match2Type.Safe || !AnalyticsController.HasInstance)
            return false;

        analytics = AnalyticsController.Instance;
        levelId = GameController.HasInstance ? GameController.Instance.GetMatch3Level() : 0;
        return true;
    }
}
