namespace Quillmoor.UI;

/// <summary>Drives the slider on its object, at once or with a tween from the old value.</summary>
public class UIProgressBar : UIProgress
{
    private const float FillSeconds = 0.6f;

    /// <summary>Leaves the screen time to open before the bar moves.</summary>
    private const float FillDelaySeconds = 2;

    private Slider? _slider;

    protected Slider? Slider => _slider ??= SceneObject.Get<Slider>();

    /// <summary>An animated change starts at once, and silently.</summary>
    public override void SetData(int maxValue, int needValue, int oldValue, bool needAnimation, bool isFull) =>
        Fill(maxValue, needValue, oldValue, needAnimation);

    /// <summary>An animated change starts after a pause, with the filling sound.</summary>
    public void SetData(float maxValue, float needValue, float oldValue, bool needAnimation) =>
        Fill(maxValue, needValue, oldValue, needAnimation)?.Delayed(FillDelaySeconds).WhenStarted(PlayFillSound);

    private static void PlayFillSound()
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayDefaultUISound(AudioClipType.FillUIQuestSlider);
    }

    private Tween? Fill(float max, float value, float oldValue, bool animated)
    {
        if (Slider is not { } slider)
            return null;

        // A fill that is still waiting or running would overwrite the newer value.
        Tweener.Kill(slider);
        slider.Max = max;
        slider.Value = Maths.Clamp(animated ? oldValue : value, 0, max);
        return animated
            ? Tween.Between(slider.Value, Maths.Clamp(value, 0, max), FillSeconds, shown => slider.Value = shown).For(slider)
            : null;
    }
}
