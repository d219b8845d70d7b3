/*
 * Shows the SafesController's pack and plays the opening of a safe whose keys are complete.
 * OpenWindow starts the controller, draws the safes and, if one is ready, runs OpenSafeRoutine,
 * which opens it and goes on to DevastateSafeRoutine. There the letter's flight plays alongside
 * while the controller sends the letter and moves on; then the window is redrawn and the progress
 * saved. The controller owns the state; the window keeps just the pack and safe number it last
 * drew.
 */
using System.Globalization;

namespace Quillmoor.Offers;

/// <summary>The safes of the current pack, the keys collected, the current safe's tip and letter, and the play button.</summary>
public sealed class UIOpenSafesWindow : UIBaseWindow
{
    private const string SafesWidgets = "RewardPrefabs/Safes/";
    private const float StepSeconds = 1;
    /// <summary>
    /// Longer than the 0.3 + 1 seconds that ReceiveRewardsRoutine waits, so the gift is normally
    /// back in the window before the next safe's rewards are filled in.
    /// </summary>
    private const float DevastateSeconds = 1.5f;
    private const float RewardsFadeSeconds = 0.3f;
    private const float RewardsBackSeconds = 0.5f;
    private const float RefreshStepSeconds = 0.5f;

    public List<UISafeElement> safes = [];
    public Label collectedKeys = null!;
    public LayoutRect rewardsContainer = null!;
    public List<SceneObject> tips = [];
    public SceneObject? plusTemplate;
    public SceneObject? blockInput;
    public FadeGroup? giftEffect;
    public LocalTweenSet giftEffectFlySet = new();
    public LocalTweenSet giftEffectArriveMailSet = new();

    [NonSerialized] public List<UIRewardItem> rewards = [];
    [NonSerialized] private string currSafePackId = "";
    /// <summary>
    /// No safe has number -1, so the first UpdateUI fills in the tip and the rewards.
    /// </summary>
    [NonSerialized] private int currSafeNum = -1;

    private static SafesController Safes => GameController.Instance.SafesController;

    public override void OpenWindow()
    {
        base.OpenWindow();
        Safes.Start();
        // Still inactive after Start means the settings gave no pack, so there is nothing to draw.
        if (!Safes.IsActive)
            return;

        UpdateSafeElements();
        UpdateUI();
        // The second case is a safe that was opened but not yet devastated, as a restored save may
        // hold; the routine then skips the opening and sends the letter.
        if (Safes.CanOpenCurrentSafe() || Safes.CanDevastateCurrentSafe())
            StartRoutine(OpenSafeRoutine());
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow)?.ShowBottomElements();
    }

    public void UpdateSafeElements()
    {
        for (var i = 0; i < safes.Count; i++)
        {
            var safe = i < Safes.Safes.Count ? Safes.Safes[i] : null;
            // A new pack brings new Safe objects even under the same id, so elements are bound
            // again by reference.
            if (!ReferenceEquals(safes[i].Safe, safe))
                safes[i].Safe = safe;
            // Elements beyond the pack's safes are hidden: a pack of two leaves the third out.
            safes[i].SceneObject.SetActive(safe is not null);
        }
    }

    public void UpdateUI()
    {
        safes.ForEach(element => element.UpdateUI());
        UpdateKeysUI();
        // The keys and safes are redrawn on each call, but the tip and rewards are rebuilt only
        // when the pack or safe number has changed.
        if (currSafePackId == Safes.CurrentSafePackId && currSafeNum == Safes.CurrentSafeNum)
            return;

        (currSafePackId, currSafeNum) = (Safes.CurrentSafePackId, Safes.CurrentSafeNum);
        SelectTip(currSafeNum);
        FillRewards(Safes.GetCurrentSafeRewardsInfo());
    }

    public void UpdateKeysUI() =>
        collectedKeys.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Safes.CollectedKeysAmount, Safes.TargetKeysAmount);

    /// <summary>
    /// An index outside the list hides every tip; ReceiveRewardsRoutine passes -1 for that.
    /// </summary>
    public void SelectTip(int index)
    {
        for (var i = 0; i < tips.Count; i++)
            tips[i].SetActive(i == index);
    }

    public void FillRewards(List<MailRewardBase>? letterRewards)
    {
        rewardsContainer.DestroyChildren();
        rewards.Clear();
        for (var i = 0; i < (letterRewards?.Count ?? 0); i++)
        {
            // The plus goes before each reward but the first, so three rewards get two.
            if (i > 0 && plusTemplate != null)
                plusTemplate.Copy(rewardsContainer.Transform).SetActive(true);

            var reward = letterRewards![i];
            if (Resources.Load<UIRewardItem>(SafesWidgets + reward.GetUIPrefabName()) is not { } template)
                continue;

            var item = template.Copy(rewardsContainer.Transform);
            item.SceneObject.SetActive(true);
            item.SetReward(reward);
            rewards.Add(item);
        }
    }

    public void OnPlayButtonClick()
    {
        (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow)?.OnStartMatch3ButtonClick(Match2Type.Safe);
        CloseWindow();
    }

    public void LockInput(bool on) => blockInput?.SetActive(on);

    /// <summary>
    /// Compares by reference, so a safe of a newly made pack is not found until UpdateSafeElements
    /// has bound it.
    /// </summary>
    public UISafeElement? GetSafeUI(SafesController.Safe? safe) => safes.Find(element => ReferenceEquals(element.Safe, safe));

    /// <summary>Opens an unlocked safe, then devastates it, which sends its letter, and moves on to the next safe.</summary>
    private IEnumerator<Wait> OpenSafeRoutine()
    {
        // The window's taps stay blocked while a safe opens, and come back even if the window is shut on the way.
        LockInput(true);
        try
        {
            var safe = Safes.CurrentSafe;
            yield return Wait.Seconds(StepSeconds);
            // A safe that is already open skips the animation and goes straight to being
            // devastated.
            if (safe is { State: not SafesController.SafeState.Opened } && GetSafeUI(safe) is { } element)
            {
                yield return Wait.For(element.OpenRoutine());
                // Opening sets the collected keys to 0, so the counter is redrawn at once: "5/5"
                // becomes "0/5".
                Safes.OpenCurrentSafe();
                UpdateKeysUI();
            }
        }
        finally
        {
            LockInput(false);
        }

        yield return Wait.For(DevastateSafeRoutine());
    }

    private IEnumerator<Wait> DevastateSafeRoutine()
    {
        LockInput(true);
        try
        {
            // Not waited for: the rewards fade while this routine counts its own time.
            StartRoutine(ReceiveRewardsRoutine());
            yield return Wait.Seconds(DevastateSeconds);

            Safes.DevastateCurrentSafe();
            // The next safe of the same pack already has its element. After the last safe the
            // controller has made a new pack, whose safes are not bound yet, so the search fails
            // and the other branch binds them.
            if (GetSafeUI(Safes.CurrentSafe) is { } next)
            {
                StartRoutine(next.SetAvailRoutine());
            }
            else
            {
                // A new pack: every safe is drawn afresh, from the last to the first.
                UpdateSafeElements();
                // Half a second per element, so three take 1.5 seconds, with input still locked.
                for (var i = safes.Count - 1; i >= 0; i--)
                {
                    safes[i].UpdateUI();
                    yield return Wait.Seconds(RefreshStepSeconds);
                }
            }

            // The safe number has moved on, so this fills in the new tip and rewards while they
            // are still faded out; the next line brings them back.
            UpdateUI();
            rewardsContainer.SceneObject.GetOrAdd<FadeGroup>().TweenAlpha(1, RewardsBackSeconds);
            // Saved after the controller has moved on, so the record holds the letter's safe as
            // devastated.
            StorageController.Instance.SaveAll(false, false, false);
        }
        finally
        {
            LockInput(false);
        }
    }

    /// <summary>The letter leaves as a gift that flies to the map's letters; the rewards and the tip fade meanwhile.</summary>
    private IEnumerator<Wait> ReceiveRewardsRoutine()
    {
        // Without the map's letters button there is nowhere to fly to, and the fade is skipped
        // too; the letter is still sent by DevastateSafeRoutine.
        if (MailNotification() is not { } target)
            yield break;

        Sequence? flight = null;
        if (giftEffect != null)
        {
            var gift = giftEffect.Transform;
            gift.Position = rewardsContainer.Position;
            // Moved out of the window for the flight, keeping the place over the rewards it was
            // just given.
            gift.SetParent(UIMainController.Instance.Transform, keepWorldPlacement: true);
            giftEffect.SceneObject.SetActive(true);
            flight = giftEffectFlySet.Apply(gift, new LocalTweenSet.Args { TargetPos = target.Position, CanvasGroup = giftEffect });
            flight.Then(() =>
            {
                giftEffectArriveMailSet.Apply(target);
                ((LayoutRect)gift).AnchoredPosition = Vector2.Zero;
                if (AudioManager.HasInstance)
                    AudioManager.Instance.PlayUISound("reward_land");
            });
        }

        rewardsContainer.SceneObject.GetOrAdd<FadeGroup>().TweenAlpha(0, RewardsFadeSeconds);
        yield return Wait.Seconds(RewardsFadeSeconds);
        SelectTip(-1);
        yield return Wait.Seconds(StepSeconds);

        if (giftEffect == null)
            yield break;

        // Stopped before the gift is hidden and put back under the window, so that a flight still
        // running cannot move it there; the next safe uses the same gift.
        flight?.Kill();
        giftEffect.SceneObject.SetActive(false);
        giftEffect.Transform.SetParent(Transform, keepWorldPlacement: false);
    }

    private static Transform? MailNotification() =>
        UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) is UIGameWindow hud && hud.notificationsPanel.OrNull() is { } panel
            ? panel.mailsNotificationElement.OrNull()?.Transform
            : null;
}
