using System.Globalization;

namespace Quillmoor.Ads;

/// <summary>The practice video that stands in for an advertisement: it counts down, and can be closed at any moment.</summary>
public sealed class UIPracticeVideoWindow : UIBaseWindow
{
    public const string Id = "PracticeVideo";
    public const float Length = 5;

    internal Label _countdown = null!;
    internal Slider _progress = null!;

    private Action<bool>? _onEnd;
    private float _elapsed;

    /// <summary>Plays the video; the callback hears whether it was watched to its end.</summary>
    public void Play(string placement, Action<bool> onEnd)
    {
        (_onEnd, _elapsed) = (onEnd, 0);
        Show();
        OpenWindow();
    }

    public void OnCloseClick() => End(watched: false);

    public override void TryCloseWindowByEscapeButton() => End(watched: false);

    protected override void OnFrame()
    {
        if (_onEnd is null)
            return;

        _elapsed += GameTime.UnscaledDelta;
        Show();
        if (_elapsed >= Length)
            End(watched: true);
    }

    private void Show()
    {
        _countdown.Text = Math.Max(0, (int)MathF.Ceiling(Length - _elapsed)).ToString(CultureInfo.InvariantCulture);
        _progress.NormalizedValue = Math.Clamp(_elapsed / Length, 0, 1);
    }

    private void End(bool watched)
    {
        if (_onEnd is not { } onEnd)
            return;

        _onEnd = null;
        CloseWindow();
        onEnd(watched);
    }
}
