/*
 * Blends a full-screen image between hidden, at 0, and its full colour, at 1. Fade sets the
 * direction and the starting end, OnFrame then moves the value until it leaves that range, and
 * Clear stops it at 0. Instance is null until the component wakes.
 */
namespace Quillmoor.Game;

/// <summary>Fades the whole screen to a colour, and back.</summary>
public sealed class FadeManager : Component
{
    private static readonly Color Transparent = Color.White.WithAlpha(0);

    public Image FadeImage = null!;

    private bool _isInTransition;
    private float _transition;
    private bool _isShowing;
    private float _duration;
    private Color _color = Color.Black;

    public static FadeManager? Instance { get; set; }

    /// <summary>
    /// Without a colour the last one is used again. A fade begun during another jumps to its own
    /// starting end.
    /// </summary>
    public void Fade(bool showing, float duration, Color? color = null)
    {
        (_isShowing, _duration, _color) = (showing, duration, color ?? _color);
        _transition = showing ? 0 : 1;
        _isInTransition = true;
    }

    /// <summary>Takes the fade away at once, for when something else covers the screen.</summary>
    public void Clear()
    {
        _isInTransition = false;
        Show(0);
    }

    protected override void OnWake()
    {
        Instance = this;
        Clear();
    }

    protected override void OnFrame()
    {
        if (!_isInTransition)
            return;

        // With a duration of 0.6, a frame of 0.03 moves the value by 0.05.
        Show(_transition + (_isShowing ? 1 : -1) * GameTime.Delta / _duration);
        _isInTransition = _transition is >= 0 and <= 1;
    }

    private void Show(float transition)
    {
        _transition = transition;
        FadeImage.Color = Color.Lerp(Transparent, _color, transition);
        FadeImage.Enabled = transition > 0;
    }
}
