using System.Globalization;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// A pre-level booster toggle: tick while chosen, a count or a plus, a padlock while locked, and a video offer when none is owned.
/// The first time the player reaches its unlock level it is given once, with the padlock springing open.
/// </summary>
public sealed class UIPreLevelBoosterElement : UIShopBoosterElement
{
    public const string UnlockSound = "ui_booster_unlock";
    public const string PadlockAnimation = "animation";

    public SceneObject boosterIconDisabled = null!;
    public SceneObject markIcon = null!;
    public SceneObject plusIcon = null!;
    public SceneObject availabilityPanel = null!;
    public SceneObject counter = null!;
    public Image backgroundActive = null!;
    public Image backgroundLocked = null!;
    public Label counterText = null!;
    public string unlockParticlesResPath = "";
    public ParticleEmitter? unlockParticles;
    public AdsButtonView? AdsPanel;
    public RigGraphic lockSkeleton = null!;

    /// <summary>The video badge that shows while <see cref="AdsPanel"/> can play its video.</summary>
    public SceneObject? adsBadge;

    [NotCopied] private bool _unlocked;
    [NotCopied] private Routine? _unlockAnimationCoroutine;

    public bool WasUnlockedNow => _unlocked;

    /// <summary>
    /// Gives the booster once when its unlock level is reached. The type joins the list of given boosters before the gift is saved,
    /// so that one save holds both and a game killed in between does not give it again.
    /// </summary>
    public void InitBoosterUnlock()
    {
        _unlocked = false;
        if (!GameController.HasInstance || !StorageController.HasInstance)
            return;
        var game = GameController.Instance;
        var given = StorageController.Instance.Progress.UnlockedPrelevelBoosters;
        _unlocked = !given.Contains((int)boosterType)
            && game.GameSettings.GetBoosterMinMatch3Level(boosterType) == game.GetMatch3Level(false, true);
        if (!_unlocked)
            return;
        given.Add((int)boosterType);
        game.AddBooster(boosterType, 1, CurrencySource.FUE);
        if (Achievements.HasInstance)
            Achievements.Instance.TrackUnlockBooster(boosterType);
    }

    public void TryUnlockAnimation()
    {
        if (!_unlocked || !GameController.HasInstance)
            return;
        _unlockAnimationCoroutine?.Stop();
        _unlockAnimationCoroutine = GameController.Instance.StartRoutine(UnlockAnimationRoutine());
    }

    public override void UpdateElement()
    {
        base.UpdateElement();
        unlockParticles.OrNull()?.SceneObject.SetActive(false);
        lockSkeleton.SceneObject.SetActive(_locked);
        markIcon.SetActive(!_locked && _active);
        plusIcon.SetActive(!_locked && !_active && _count < 1);
        counter.SetActive(!_locked && !_active && _count > 0);
        backgroundActive.SceneObject.SetActive(!_locked && _count > 0);
        backgroundLocked.SceneObject.SetActive(_locked || _count == 0);
        availabilityPanel.SetActive(!_locked);
        boosterIcon.SceneObject.SetActive(!_locked && _count > 0);
        boosterIconDisabled.SetActive(!_locked && _count == 0);
        counterText.Text = _count.ToString(CultureInfo.InvariantCulture);
        ShowUnlockLevel();
        if (AdsPanel != null)
        {
            var offered = !_locked && _adReward is { count: > 0 } && _count < 1;
            AdsPanel.SetActive(offered);
            if (offered)
                AdsPanel.rewards = [_adReward!];
        }
    }

    /// <summary>The video's reward has been granted: the booster is chosen at once.</summary>
    public void AddBoosterByAd()
    {
        if (!GameController.HasInstance)
            return;
        GameController.Instance.SelectBooster(boosterType);
        UpdateElement();
    }

    public void HideAvailabilityPanel(bool enable) => availabilityPanel.SetActive(!_locked && enable);

    public bool IsAdReady => AdsPanel is { IsReady: true };

    public void ShowAdsBadge() => adsBadge?.SetActive(true);

    public void HideAdsBadge() => adsBadge?.SetActive(false);

    public void ShowAd() => AdsPanel?.ShowAd();

    private IEnumerator<Wait> UnlockAnimationRoutine()
    {
        lockSkeleton.SceneObject.SetActive(true);
        yield return Wait.Seconds(0.05f);

        backgroundLocked.SceneObject.SetActive(true);
        backgroundActive.SceneObject.SetActive(true);
        availabilityPanel.SetActive(false);
        boosterIcon.SceneObject.SetActive(false);
        boosterIconDisabled.SetActive(false);
        lockSkeleton.SceneObject.SetActive(true);
        if (lockSkeleton.Transform.Parent is { } padlockHolder)
            Tweener.Kill(padlockHolder);
        if (unlockParticles == null && Resources.Load<SceneObject>(unlockParticlesResPath) is { } particles)
        {
            var copy = particles.Copy(Transform.ChildCount > 0 ? Transform.GetChild(0) : Transform);
            unlockParticles = copy.Get<ParticleEmitter>();
        }

        yield return Wait.Seconds(0.37f);
        lockSkeleton.Player.Play(PadlockAnimation);
        yield return Wait.Seconds(0.3f);
        if (unlockParticles != null)
        {
            unlockParticles.SceneObject.SetActive(true);
            unlockParticles.Play(withChildren: true);
        }

        yield return Wait.Seconds(0.4f);
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(UnlockSound);
        yield return Wait.Seconds(0.8f);
        lockSkeleton.SceneObject.SetActive(false);
        backgroundLocked.SceneObject.SetActive(false);
        backgroundActive.SceneObject.SetActive(true);
        yield return Wait.Seconds(1.6f);
        boosterIcon.SceneObject.SetActive(true);
        availabilityPanel.SetActive(true);
        availabilityPanel.Transform.LocalScale = new Vector3(0.2f);
        availabilityPanel.Transform.TweenScale(1, 0.5f).Eased(Ease.OutBack);
    }
}
