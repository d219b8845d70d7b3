/*
 * Adds two parts into one percentage: a value eased towards the real progress, and a small extra
 * that grows with time alone.
 */
namespace Quillmoor.Game;

/// <summary>The percentage that a loading screen shows: it chases the real progress, never runs backwards, and keeps creeping on.</summary>
internal sealed class LoadingBar
{
    private const float Full = 100;
    private const float EXTRA_ANIMATED_VALUE_LIMIT = 15;
    private const float EXTRA_ANIMATED_VALUE_SPEED = 0.5f;
    private const float TARGET_VALUE_THRESHOLD = 95;
    private const float ClosingSpeed = 10;

    private float _animatedValue;
    private float _extraAnimatedValue;

    public float Percent => MathF.Min(_animatedValue + _extraAnimatedValue, Full);

    public void JumpTo(float percent) => (_animatedValue, _extraAnimatedValue) = (percent, 0);

    public void Advance(float progress, bool isClosing, float seconds)
    {
        var halfOfTheRest = (Full - _animatedValue) / 2;
        // The extra may fill half of the remaining gap at most: at 80 it stops at 10. It is worked
        // out before the animated value moves, hence the cap in Percent.
        _extraAnimatedValue = MathF.Min(MathF.Min(_extraAnimatedValue + seconds * EXTRA_ANIMATED_VALUE_SPEED, EXTRA_ANIMATED_VALUE_LIMIT), halfOfTheRest);

        // With progress at 1 the animated value tends to 95 and the extra to 2.5, so the bar waits
        // near 97.5 until closing.
        var target = isClosing ? Full : Maths.Clamp(progress * Full, 0, TARGET_VALUE_THRESHOLD);
        _animatedValue = MathF.Max(_animatedValue, Maths.Lerp(_animatedValue, target, seconds * (isClosing ? ClosingSpeed : 1)));
    }
}
