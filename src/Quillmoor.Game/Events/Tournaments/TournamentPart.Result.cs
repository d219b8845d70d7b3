namespace Quillmoor.Events;

// Showing a finished tournament: its result, its reward, and the server's clean-up afterwards.
public partial class TournamentPart
{
    [NonSerialized] private Action<TournamentPart>? m_OnSuccessGetReward;
    [NonSerialized] private TournamentRewardNode? _rewardNode;
    [NonSerialized] private bool _cleaning;

    private TournamentEventItem? Tournaments => EventItem as TournamentEventItem;

    /// <summary>Whether the result is on screen or waiting for it, or the clean-up is unanswered.</summary>
    public bool IsProcessing => _cleaning || _rewardNode is { IsShowing: true };

    /// <summary>Whether showing began in this run and the queue dropped the result popup before the player saw it.</summary>
    public bool IsInterrupted => _rewardNode is { IsShowing: false, IsDone: false } && !_cleaning;

    /// <summary>
    /// With a reward, a score and a pack for the place, the result and the chest are shown; in every other case the part is done at once.
    /// </summary>
    public virtual void ProcessComplete(Action<TournamentPart> onDone, bool withReward)
    {
        m_OnSuccessGetReward = onDone;
        if (withReward && Scores > 0 && GetReward() is not null)
            PlayCutScene();
        else
            onDone(this);
    }

    public virtual void PlayCutScene()
    {
        DebugLog.Info(DebugLog.DebugMode2, "[TournamentPart.PlayCutScene] tnmtPart: " + Id);
        _rewardNode = DataAsset.Create<TournamentRewardNode>();
        _rewardNode.SetTournament(this);
        _rewardNode.OnNextReceivedReward += OnRewardTaken;
        _rewardNode.Start();
    }

    /// <summary>Shows the result again after the queue dropped it.</summary>
    public void ResumeResult() => _rewardNode?.ShowResult();

    /// <summary>
    /// The reward has been granted: the id is saved among the rewarded ones before the server is asked to clean, so that neither a failed
    /// clean nor a restart pays it twice.
    /// </summary>
    private void OnRewardTaken()
    {
        _rewardNode!.OnNextReceivedReward -= OnRewardTaken;
        Tournaments?.MarkRewarded(Id);
        SaveAll();
        DebugLog.Info(DebugLog.DebugMode2, "[CleanCompletedDunhallowTournaments] tnmtPart: " + Id);
        Clean(OnSuccessComplete);
    }

    /// <summary>Asks the server to stop listing the first finished tournament; a success forgets the rewarded id.</summary>
    public void Clean(Action<ServerError?>? then = null)
    {
        _cleaning = true;
        ServerAPI.TournamentsClean(error =>
        {
            _cleaning = false;
            if (error is null)
                Tournaments?.ForgetRewarded(Id);
            then?.Invoke(error);
        });
    }

    public virtual void OnSuccessComplete(ServerError? error)
    {
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Tournament {0} finish", Id));
        SaveAll();
        m_OnSuccessGetReward?.Invoke(this);
        TournamentAnalyticsObject.Record(this);
    }

    /// <summary>The products of the pack for the place, as "name_count", joined by commas.</summary>
    public string RewardText() => string.Join(",",
        GetReward()?.m_Products.Select(product => $"{product.Source?.ProductName}_{product.Count}") ?? []);

    private static void SaveAll()
    {
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll(saveIfInMatch3: false, withoutUpdate: false, inMainThread: false);
    }
}
