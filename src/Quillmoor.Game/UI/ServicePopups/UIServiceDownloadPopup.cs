/*
 * Polls a function given by the caller in every frame and shows its result on a slider and as a
 * whole percentage, from SetProgress until CloseWindow drops the function.
 */
using System.Globalization;

namespace Quillmoor.UI;

/// <summary>A service popup that follows a download.</summary>
public sealed class UIServiceDownloadPopup : UIServicePopup
{
    public SceneObject progress = null!;
    public Slider progressSlider = null!;
    public Label progressText = null!;

    /// <summary>
    /// Starts at -1, which no progress from 0 to 1 yields, so the first frame writes the text even
    /// at 0 percent.
    /// </summary>
    private int _shownPercent = -1;

    private Func<float>? GetProgressAction { get; set; }

    /// <summary>Shows the bar, which asks for the progress, from 0 to 1, in every frame.</summary>
    public void SetProgress(Func<float> getProgressAction)
    {
        progress.SetActive(true);
        GetProgressAction = getProgressAction;
    }

    public void UpdateText()
    {
        if (GetProgressAction is null)
            return;

        var done = GetProgressAction();
        // The cast cuts off the fraction: 0.456 gives 45.
        var percent = (int)(done * 100);
        progressSlider.Value = done;
        if (percent != _shownPercent)
            progressText.Text = percent.ToString(CultureInfo.InvariantCulture);
        _shownPercent = percent;
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        GetProgressAction = null;
    }

    protected override void OnFrame() => UpdateText();
}
