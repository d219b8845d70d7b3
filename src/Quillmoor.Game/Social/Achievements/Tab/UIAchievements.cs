/*
 * Builds and orders the journal's rows and presents new unlocks. The first enabling creates the
 * rows and subscribes to the tracker; each enabling then refreshes them, sorts them and, if there
 * are unlocks to show, starts the walk. Sorting moves only the transforms, so _achievementList
 * keeps the settings' order and the walk follows that order, not the one on screen.
 */
namespace Quillmoor.Social;

/// <summary>
/// The journal's list of achievements, one row each in the settings' order: unshown unlocks first, then claimable rewards, finished
/// ones last. Each time it opens, the rows of newly reached steps are walked through one by one.
/// </summary>
public sealed class UIAchievements : Component
{
    private const float WalkPause = 1;
    private const float ScrollSeconds = 0.3f;
    private const float ScrollPause = 0.5f;
    private const float NextPause = 0.1f;

    public ScrollView _scroll = null!;
    public UIAchievementElement _template = null!;
    public LayoutRect _achievementsRootObject = null!;

    private readonly OrderedDictionary<AchievementId, UIAchievementElement> _achievementList = [];
    private bool _initialized;

    /// <summary>The rows, in the settings' order.</summary>
    public IReadOnlyList<UIAchievementElement> Rows => [.. _achievementList.Values];

    public void ResetAchievementList()
    {
        _achievementsRootObject.DestroyChildren();
        _achievementList.Clear();
        if (!Achievements.HasInstance)
            return;

        // Rows are made in the order of the settings and left unsorted here; OnEnabled sorts them
        // after the first build.
        foreach (var record in Achievements.GetAchievementsList().Where(record => !record.Data.IsNotShownInGame))
        {
            var row = _template.Copy(_achievementsRootObject);
            row.SceneObject.SetActive(true);
            _achievementList[record.Id] = row;
            row.Init(Achievements.Instance.GetOrCreateAchievement(record.Id)!);
            row.UpdateUI();
        }
    }

    public void SortAchievementList()
    {
        // Going backwards keeps claimable rows in the settings' order, since each one moved goes
        // ahead of the last. With A, B, C, D and claimable A and C, C moves first, then A, giving
        // A, C, B, D.
        foreach (var row in _achievementList.Values.Reverse())
        {
            if (row.Record is not { } record)
                continue;
            if (record.HasRewards && !record.HasNotify)
                row.Transform.MoveToFirst();
            else if (!record.HasRewards && (record.Rewards > 0 || record.CompleteAll))
                row.Transform.MoveToLast();
        }

        // This pass must come second, so that rows with an unshown unlock land ahead of the
        // claimable ones.
        foreach (var row in _achievementList.Values.Reverse())
        {
            if (row.Record is { HasNotify: true })
                row.Transform.MoveToFirst();
        }
    }

    public void UpdateAchievementUI(Achievements.Achievement record)
    {
        if (_achievementList.TryGetValue(record.Id, out var row))
            row.UpdateProgress();
    }

    public void NotifyAboutNewAchievements() => StartRoutine(NotifyAboutNewAchvsRoutine());

    protected override void OnEnabled()
    {
        if (!_initialized)
        {
            _initialized = true;
            ResetAchievementList();
            Listen(() => Achievements.OnAchievementsReset += ResetAchievementList,
                () => Achievements.OnAchievementsReset -= ResetAchievementList);
            Listen(() => Achievements.OnChangeAchievementProgress += UpdateAchievementUI,
                () => Achievements.OnChangeAchievementProgress -= UpdateAchievementUI);
        }

        // Progress events refresh only a row's count, so text, buttons and check marks are brought
        // up to date here; this also clears up a row whose animation was cut short by closing.
        foreach (var row in _achievementList.Values)
        {
            row.UpdateText();
            row.UpdateUI();
        }

        SortAchievementList();
        if (Achievements.HasNewAchievements())
            NotifyAboutNewAchievements();
    }

    private IEnumerator<Wait> NotifyAboutNewAchvsRoutine()
    {
        // The copy lets the walk go on if a reset rebuilds the dictionary during one of the waits;
        // enumerating the dictionary itself would then throw.
        foreach (var row in _achievementList.Values.ToList())
        {
            if (row.Record is not { HasNotify: true } record)
                continue;

            yield return Wait.Seconds(WalkPause);
            var index = row.Transform.SiblingIndex;
            var count = _achievementsRootObject.ChildCount;
            var step = 1f / count;
            // Scrolling is skipped for a single row, which would also divide by zero below, and
            // for the first two rows when the view is within one row's share of the top: with 5
            // rows, at 0.8 or above.
            if (count > 1 && !(index <= 1 && _scroll.VerticalPosition >= 1 - step))
            {
                // Position 1 is the top and 0 the bottom: with 5 rows, index 2 gives 1 - 2/4 = 0.5
                // and index 4 gives 0.
                var target = 1 - (index / (float)(count - 1));
                Tween.To(() => _scroll.VerticalPosition, value => _scroll.VerticalPosition = value, target, ScrollSeconds).For(this);
                yield return Wait.Seconds(ScrollPause);
            }

            // Called before the animation, so a walk cut short during it has already notified this
            // record.
            record.Notify();
            yield return Wait.For(row.UnlockAnimationRoutine());
            yield return Wait.Seconds(NextPause);
        }
    }
}
