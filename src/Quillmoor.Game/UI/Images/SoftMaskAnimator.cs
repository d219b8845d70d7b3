namespace Quillmoor.UI;

/// <summary>Reveals a picture through a soft mask, while it and the final picture play their own tweens.</summary>
public sealed class SoftMaskAnimator : Component
{
    public bool TestLoop;
    public float TestLoopInterval = 2;

    public LocalTweenSet _maskSet = new();
    public LocalTweenSet _appearingSet = new();
    public float _maskDuration = 1;
    public Curve _maskCurve = TweenCurves.EaseInOut;
    public Image _maskedImage = null!;
    public Image _finalImage = null!;

    /// <summary>Holds the mask's shape, so that it is loaded like any other picture. It is never shown.</summary>
    public Image _maskPreloadableImage = null!;

    private Material? _mask;

    private Material Mask => _mask ??= _maskedImage.Material = new Material(Effect.SoftMask);

    protected override void OnFirstFrame()
    {
        Mask.SetSprite("_MaskTex", _maskPreloadableImage.Sprite);
        _maskPreloadableImage.SceneObject.SetActive(false);
        if (TestLoop)
            StartRoutine(RevealForever());
    }

    protected override void OnEnabled()
    {
        if (!TestLoop)
            Reveal();
    }

    private IEnumerator<Wait> RevealForever()
    {
        while (true)
        {
            Reveal();
            yield return Wait.Seconds(TestLoopInterval);
        }
    }

    private void Reveal()
    {
        _appearingSet.Apply(_finalImage.Transform, new LocalTweenSet.Args { Image = _finalImage });
        _maskSet.Apply(_maskedImage.Transform, new LocalTweenSet.Args { Image = _maskedImage });
        SetCutOff(1);
        Tween.Between(1, 0, _maskDuration, SetCutOff).Eased(_maskCurve).For(this);
    }

    private void SetCutOff(float cutOff) => Mask.SetFloat("_CutOff", cutOff);
}
