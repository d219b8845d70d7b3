namespace Quillmoor.Ads;

/// <summary>
/// The journal's entry that offers a video: it stands at the end of the quest list whenever the journal opens and a video can be shown,
/// with its opening animation when it comes back, and closes once its video was watched.
/// </summary>
public sealed class AdsQuestInJournal : Component
{
    public const string SpawnTween = "spawn";
    public const string CloseTween = "close";

    public AdsButtonView? buttonScript;

    private UIQuestJournalWindow? journalRootScript;
    private bool isOnceShowed;
    private TweenPlayer? _rootQuestItemOpenAnim;
    private TweenPlayer? _rootQuestItemCloseAnim;

    public void Init(UIQuestJournalWindow journal)
    {
        journalRootScript = journal;
        if (!AdvertisementManager.CanShowAd(PlayType.OnJournal, alert: false, ignorTimer: false))
        {
            SceneObject.SetActive(false);
            return;
        }

        if (!SceneObject.IsActiveSelf && isOnceShowed)
            Open();
        SceneObject.SetActive(true);
        buttonScript?.SetAmount();
        Transform.MoveToLast();
        isOnceShowed = true;
    }

    public void Open(Action? onOpened = null)
    {
        var tween = Restart(ref _rootQuestItemOpenAnim, SpawnTween);
        if (onOpened != null)
            tween?.Then(onOpened);
    }

    public void Close() => Restart(ref _rootQuestItemCloseAnim, CloseTween)?.Then(() => SceneObject.SetActive(false));

    protected override void OnWake()
    {
        if (buttonScript != null)
            buttonScript._onRewardedComplete += Close;
    }

    private Tween? Restart(ref TweenPlayer? player, string id)
    {
        player ??= SceneObject.GetAll<TweenPlayer>().FirstOrDefault(found => found.Id == id);
        player?.Restart();
        return player?.Tween;
    }
}
