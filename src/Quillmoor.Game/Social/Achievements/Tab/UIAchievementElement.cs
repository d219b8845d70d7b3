/*
 * Shows one achievement record and lets its reward be claimed. Init binds the record and fills in
 * text, icon and cup; UpdateUI then chooses between claim button, reward preview and check mark,
 * and ends in UpdateProgress, which the list also calls alone when only the count has moved. A
 * click takes the shared block Achievements.blockGetReward, starts RewardAnimationRoutine and pays
 * the record; near its end that routine raises OnRewardAnimationComplete, which leads back to
 * UpdateUI. Until Init has run there is no record, and the update methods and the click do
 * nothing.
 */
using System.Globalization;

namespace Quillmoor.Social;

/// <summary>
/// One achievement in the journal: its icon (grey until the first step is shown), title, description, progress and cups, the rewards of
/// its next step, and the claim button or the check mark. It reads and changes the tracker's record; it never counts progress itself.
/// </summary>
public sealed partial class UIAchievementElement : Component
{
    private const string IconBundle = "uibundle";

    public Image _image = null!;
    public SceneObject _imageRoot = null!;
    public Image _imageGray = null!;
    public SceneObject _imageGrayRoot = null!;
    public Label _header = null!;
    public Label _description = null!;
    public SceneObject _progressBarRootObject = null!;
    public Slider _progressSlider = null!;
    public Label _progressText = null!;
    public SceneObject _rewardInfoRootObject = null!;
    public LayoutRect? _rewardsLayoutGroup;
    public UIRewardItem[] _rewards = [];
    public SceneObject _cupsRootObject = null!;
    public Image _bronzeCup = null!;
    public Image _silverCup = null!;
    public Image _goldCup = null!;
    public ParticleEmitter?[] _cupParticles = [];
    public Button _getRewardButton = null!;
    public FadeGroup _rewardGroup = null!;
    public Image _checkImage = null!;
    public ParticleEmitter? UnlockParticles;

    public LocalTweenSet GetRewardButtonAppearanceSet = new();
    public LocalTweenSet GetRewardButtonClickSet = new();
    public LocalTweenSet RewardPanelAppearanceSet = new();
    public LocalTweenSet CupAppearanceSet = new();
    public float CupAppearingInterval = 0.3f;

    /// <summary>A preview in the shots: the row plays its unlock when it becomes active, with <see cref="TestCup"/>.</summary>
    public bool TestMode;
    public AchievementCup TestCup = AchievementCup.Gold;

    public Action? OnRewardAnimationComplete;

    private Achievements.Achievement? _achievment;
    /// <summary>
    /// The last value given to Cup, kept because CupsAnimationRoutine needs it later to decide
    /// which cups to bring up.
    /// </summary>
    private AchievementCup _cup;
    /// <summary>
    /// True from the start of this row's claim until its hand-over; it tells OnDisabled whether the
    /// block is this row's to release.
    /// </summary>
    private bool _inAnimation;

    public Achievements.Achievement? Record => _achievment;

    public AchievementId Id => _achievment?.Id ?? default;

    public string IconName
    {
        set
        {
            // The grey and the coloured image share one sprite, so switching between their roots
            // changes only the look. Without a bundle loader both sprites become null.
            var path = string.Format(CultureInfo.InvariantCulture, UIAchievementUnlockedPopup.IconPath, value);
            var sprite = AssetBundlesLoader.HasInstance ? AssetBundlesLoader.Instance.GetBundleAsset<Sprite>(IconBundle, path) : null;
            _image.Sprite = _imageGray.Sprite = sprite;
        }
    }

    public string Header { set => _header.Text = value; }

    public string Description { set => _description.Text = value; }

    public AchievementCup Cup
    {
        set
        {
            _cup = value;
            UpdateCupsUI(value, _cupsRootObject, _bronzeCup.SceneObject, _silverCup.SceneObject, _goldCup.SceneObject);
        }
    }

    /// <summary>
    /// Call it once per row, as each call adds UpdateUI to OnRewardAnimationComplete again. It does
    /// not choose what the row shows, so the list calls UpdateUI right after it.
    /// </summary>
    public void Init(Achievements.Achievement record)
    {
        _achievment = record;
        UpdateText();
        IconName = record.Data.IconName;
        Cup = record.Data.Cup;
        OnRewardAnimationComplete += UpdateUI;
    }

    public void UpdateText()
    {
        if (_achievment is not { } record)
            return;

        // The target is used twice: as the count passed to GetCounted, and as culture-invariant
        // text for the placeholder in the description.
        var target = record.TaskTarget.ToString(CultureInfo.InvariantCulture);
        Header = Language.Get($"{record.Id}.Title", Constants.LOCALIZATION_SHEET_ACHIEVEMENTS);
        Description = string.Format(CultureInfo.InvariantCulture,
            Language.GetCounted($"{record.Id}.Description", Constants.LOCALIZATION_SHEET_ACHIEVEMENTS, record.TaskTarget), target);
    }

    public void UpdateUI()
    {
        if (_achievment is not { } record)
            return;

        // At most one of button, preview and check mark is shown. Unclaimed rewards give the
        // button, a complete record without them the check mark, an incomplete one the preview.
        // While HasNotify is true all three stay hidden, leaving the row to the unlock animation.
        var claimable = record.HasRewards && !record.HasNotify;
        _getRewardButton.SceneObject.SetActive(claimable);
        _getRewardButton.Interactable = claimable;
        var preview = !record.Complete && !record.HasRewards && !record.HasNotify;
        _rewardInfoRootObject.SetActive(preview);
        _checkImage.SceneObject.SetActive(record.Complete && !record.HasRewards && !record.HasNotify);
        // The icon's colour follows Notices alone, so a row can be coloured while its reward is
        // still unclaimed.
        _imageRoot.SetActive(record.Notices > 0);
        _imageGrayRoot.SetActive(record.Notices <= 0);
        if (preview)
            ShowNextRewards(record);
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        if (_achievment is not { } record)
            return;

        // The bar should be active exactly when the record is not one-shot, so equality here means
        // it is in the wrong state; otherwise SetActive is not called.
        if (_progressBarRootObject.IsActiveSelf == record.IsOneShot)
            _progressBarRootObject.SetActive(!record.IsOneShot);
        // At least 1, so that a target of 0 does not give the slider an empty range.
        _progressSlider.Max = Math.Max(1, record.TaskTarget);
        // Without tasks the slider value, the text and the cups keep what they had.
        if (record.TaskCount == 0)
            return;

        // With no target to compare with, only the bare count is shown over an empty bar;
        // otherwise progress 3 of 10 reads "3/10".
        if (record.TaskTarget < 1)
        {
            _progressSlider.Value = 0;
            _progressText.Text = record.Progress.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            _progressSlider.Value = record.Progress;
            _progressText.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", record.Progress, record.TaskTarget);
        }

        // For incremental records the cup follows the task index and replaces the one Init took
        // from the data: index 2 gives Silver. An index outside 0 to 3 gives None, which hides the
        // cups' root.
        if (record.Incremental)
        {
            Cup = record.TaskIndex switch
            {
                0 => AchievementCup.WithoutCups,
                1 => AchievementCup.Bronze,
                2 => AchievementCup.Silver,
                3 => AchievementCup.Gold,
                _ => AchievementCup.None,
            };
        }
    }

    public static void UpdateCupsUI(AchievementCup cup, SceneObject root, SceneObject bronze, SceneObject silver, SceneObject gold)
    {
        // A value outside the enum's range changes nothing. Otherwise cups add up: Silver shows
        // bronze and silver, but not gold.
        if (cup is < AchievementCup.None or > AchievementCup.Gold)
            return;

        root.SetActive(cup != AchievementCup.None);
        bronze.SetActive(cup >= AchievementCup.Bronze);
        silver.SetActive(cup >= AchievementCup.Silver);
        gold.SetActive(cup >= AchievementCup.Gold);
    }

    public void OnGetRewardButtonClick()
    {
        if (Achievements.blockGetReward || _achievment is not { } record)
            return;

        // The block is taken before the routine starts, so a second click on this or another row
        // is refused. The count of paid rewards is read before Reward() is called, because the
        // cups animation must tell earlier claims from this one.
        Achievements.blockGetReward = true;
        var paidBefore = record.Rewards;
        StartRoutine(RewardAnimationRoutine(paidBefore));
        record.Reward();
    }

    protected override void OnEnabled()
    {
        if (TestMode)
            StartRoutine(UnlockAnimationRoutine());
    }

    /// <summary>A claim cut short by the journal closing must not keep every other claim of the run waiting.</summary>
    protected override void OnDisabled()
    {
        // Only a row in the middle of its own claim may release the block; otherwise a row being
        // switched off could free the claim of another.
        if (!_inAnimation)
            return;

        _inAnimation = false;
        Achievements.blockGetReward = false;
    }

    private void ShowNextRewards(Achievements.Achievement record)
    {
        // When the mail or the game controller is missing, the reward items stay as they were.
        if (record.GetTargetRewardMailId() is not { } id || !GameController.HasInstance
            || GameController.Instance.MailSystem.GetMailById(id) is not { } mail)
            return;

        for (var i = 0; i < _rewards.Length; i++)
        {
            // Spare slots are hidden: with three slots and two rewards the third goes off. Rewards
            // beyond the last slot are not shown.
            var shown = i < mail.Rewards.Count;
            _rewards[i].SceneObject.SetActive(shown);
            if (shown)
                _rewards[i].SetReward(mail.Rewards[i]);
        }
    }
}
