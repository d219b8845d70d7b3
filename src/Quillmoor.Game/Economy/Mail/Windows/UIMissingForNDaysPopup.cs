namespace Quillmoor.Economy;

/// <summary>The welcome back: a closed gift that opens, on a tap, to show and grant the letter's rewards once.</summary>
public sealed class UIMissingForNDaysPopup : UIMultiRewardPopup
{
    private const float RowsDelay = 0.65f;
    private const float RowsGrowSeconds = 0.7f;
    private const float RowsPulseScale = 1.1f;

    public Button _giftButton = null!;
    /// <summary>The gift's animations "idle" and "open".</summary>
    public ClipPlayer? _rewardSkeleton;
    public SceneObject? _rewardOpenParticles;

    [NonSerialized] public int _rewardState;
    [NonSerialized] private bool _claimed;

    public override bool InstantMailSpawn => false;

    public override void OpenMailPopup(Mail mail, Action<PopupCallbackParameters>? callback)
    {
        base.OpenMailPopup(mail, callback);
        (_rewardState, _claimed) = (0, false);
        _giftButton.Interactable = true;
        layourGroup.SceneObject.SetActive(false);
        _rewardSkeleton?.Play("idle");
        _rewardOpenParticles?.SetActive(false);
    }

    /// <summary>Opens the gift and grants the letter; a second tap in the same opening grants nothing.</summary>
    public void PerformReward()
    {
        if (_claimed || _mail is not { } mail)
            return;

        _claimed = true;
        _rewardSkeleton?.Play("open");
        _rewardOpenParticles?.SetActive(true);
        _giftButton.Interactable = false;
        RespawnMail();
        layourGroup.SceneObject.SetActive(false);
        Later.WhileActive(this, RowsDelay, GrowRows);
        GameController.Instance.ClaimMail(mail, instantMail: true);
    }

    public void OnContinueTap()
    {
        PerformReward();
        CloseWindow();
    }

    /// <summary>
    /// The letter's button: the first press opens the gift and leaves its rewards on show, and says Continue; the next one closes. A
    /// press that took and closed at once paid the present unseen.
    /// </summary>
    public void OnTakeTap()
    {
        if (_claimed)
        {
            CloseWindow();
            return;
        }

        PerformReward();
        buttonTextElement?.Text = Language.Get("Continue", Core.Constants.LOCALIZATION_SHEET_COMMON);
    }

    private void GrowRows()
    {
        var rows = layourGroup.Transform;
        Tweener.Kill(rows);
        layourGroup.SceneObject.SetActive(true);
        rows.LocalScale = Vector3.Zero;
        new Sequence()
            .Append(rows.TweenScale(1, RowsGrowSeconds).Eased(Ease.OutBack))
            .Append(rows.TweenScale(RowsPulseScale, RowsGrowSeconds).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo));
    }
}
