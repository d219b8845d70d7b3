/*
 * Plays a quest banner's entrance, stay and exit on the map. ShowNotification fills in the icon
 * and title, then Play resets the banner to its hidden pose and starts the ComeAndGo routine. The
 * left variant also scales and wobbles, while the right one only slides. A new call cuts off a
 * running one, so the banner has one routine at a time.
 */
namespace Quillmoor.Quests;

/// <summary>The banner that slides onto the map to announce a new quest, and leaves again.</summary>
public sealed class UIQuestNotification : Component
{
    public Image questIconImage = null!;
    public Label textElement = null!;
    public LayoutRect elementRectTransform = null!;
    public Vector2 rightActivePosition;
    public Vector2 rightHiddenPosition;
    public Vector2 leftActivePosition;
    public Vector2 leftHiddenPosition;
    public float hiddenScale;
    public float animDuration;
    public Curve ShowMoveCurve = TweenCurves.EaseInOut;
    public Curve HideMoveCurve = TweenCurves.EaseInOut;
    public Curve HideScaleCurve = TweenCurves.EaseInOut;

    // The wobbles of the left banner, in degrees.
    public Curve ShowRotationCurve = TweenCurves.Zero;
    public Curve ShowRotationYCurve = TweenCurves.Zero;
    public Curve HideRotationCurve = TweenCurves.Zero;
    public Curve HideRotationYCurve = TweenCurves.Zero;

    /// <summary>Previews the left banner whenever the object is switched on.</summary>
    public bool TestMode;

    /// <summary>
    /// The anchor the layout gave the banner, kept because a right-hand showing overwrites it.
    /// </summary>
    private Vector2 _leftAnchor;
    private Tween? _tweener;

    /// <summary>
    /// True only during a slide in or out. While the banner stands still between the two, this is
    /// false although it is visible.
    /// </summary>
    public bool IsTweenerPlaying() => _tweener is { IsPlaying: true };

    /// <summary>Shows the banner for some seconds, in place of any that is still showing.</summary>
    public void ShowNotification(Quest quest, float duration, bool right)
    {
        SceneObject.SetActive(true);
        questIconImage.Sprite = JournalPictures.IconOf(quest);
        textElement.Text = Language.Get($"{quest.Id}.Title_short", Core.Constants.LOCALIZATION_SHEET_QUESTS_POPUP);
        Play(duration, right);
    }

    protected override void OnWake() => _leftAnchor = elementRectTransform.AnchorMin;

    protected override void OnEnabled()
    {
        if (TestMode)
            Play(duration: 1, right: false);
    }

    private void Play(float duration, bool right)
    {
        // The old routine goes first, or it would switch the object off in the middle of the new
        // showing. The old tweens go too, or they would overwrite the pose set below.
        StopAllRoutines();
        Tweener.Kill(elementRectTransform);
        // Both anchors move together, so the positions that follow are measured from a single
        // point: the upper right corner, or the left anchor.
        elementRectTransform.AnchorMin = elementRectTransform.AnchorMax = right ? Vector2.One : _leftAnchor;
        elementRectTransform.AnchoredPosition = right ? rightHiddenPosition : leftHiddenPosition;
        elementRectTransform.LocalScale = new Vector3(right ? 1 : hiddenScale);
        // Clears any tilt left by a wobble that was cut short, since the next wobble adds to the
        // angles it finds.
        elementRectTransform.LocalAngles = Vector3.Zero;
        StartRoutine(ComeAndGo(duration, right));
    }

    private IEnumerator<Wait> ComeAndGo(float duration, bool right)
    {
        if (!right)
        {
            // Not awaited: scale and wobble run beside the slide and last equally long,
            // animDuration.
            elementRectTransform.TweenScale(1, animDuration);
            Wobble(ShowRotationCurve, ShowRotationYCurve);
        }

        yield return Slide(right ? rightActivePosition : leftActivePosition, ShowMoveCurve);
        yield return Wait.Seconds(duration);

        if (!right)
        {
            elementRectTransform.TweenScale(hiddenScale, animDuration).Eased(HideScaleCurve);
            Wobble(HideRotationCurve, HideRotationYCurve);
        }

        yield return Slide(right ? rightHiddenPosition : leftHiddenPosition, HideMoveCurve);
        // Only after the slide out has finished, so that the exit is seen.
        SceneObject.SetActive(false);
    }

    private Wait Slide(Vector2 end, Curve ease) => Wait.For(_tweener = elementRectTransform.TweenAnchoredPosition(end, animDuration).Eased(ease));

    /// <summary>
    /// Each axis has length one, so the curve's value is the angle itself: a 7 on the roll curve
    /// tilts the banner by 7 degrees.
    /// </summary>
    private void Wobble(Curve roll, Curve yaw)
    {
        elementRectTransform.AddLocalAngles(Vector3.UnitZ, animDuration).Eased(roll);
        elementRectTransform.AddLocalAngles(Vector3.UnitY, animDuration).Eased(yaw);
    }
}
