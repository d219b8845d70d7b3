namespace Quillmoor.World;

/// <summary>
/// Where along its lower edge a bubble stands on the point it speaks from: at its middle, unless that would take its words out of
/// the free band beside it, between the sides of the screen and the buttons at its height; then it leans away, as far as its tail
/// can still hang from it.
/// </summary>
public static class BubbleLean
{
    private const float Middle = 0.5f;

    /// <summary>The share of the bubble's width, from its left end, that stands on the point.</summary>
    /// <param name="x">The point spoken from.</param>
    /// <param name="width">The bubble's width.</param>
    /// <param name="left">Where the free band begins; the bubble keeps to its right.</param>
    /// <param name="right">Where the free band ends; the bubble keeps to its left. A band too narrow for it keeps it from the left.</param>
    /// <param name="tailReach">The least share of the width that the tail keeps from either end of the bubble.</param>
    public static float Pivot(float x, float width, float left, float right, float tailReach)
    {
        if (width <= 0)
            return Middle;

        var pivot = Middle;
        if (x - Middle * width < left)
            pivot = (x - left) / width;
        else if (x + Middle * width > right)
            pivot = 1 - (right - x) / width;
        return Math.Clamp(pivot, tailReach, 1 - tailReach);
    }

    /// <summary>
    /// The share that keeps the whole bubble on the screen, between <paramref name="left"/> and <paramref name="right"/>, where the
    /// leaning share would put a part of it off the side: for a speaker by the edge or off it, whom the tail can no longer reach.
    /// A screen too narrow for the bubble keeps it from the left.
    /// </summary>
    public static float OnScreen(float x, float width, float left, float right, float pivot)
    {
        if (width <= 0)
            return pivot;

        var most = (x - left) / width;
        var least = 1 - (right - x) / width;
        return least > most ? most : Math.Clamp(pivot, least, most);
    }

    /// <summary>
    /// How wide the words are laid out so that the bubble fits its free band, when it is wider than the band: narrower, by lines more,
    /// but never below the least width. Null where the bubble fits as it is, or is already as narrow as it may be.
    /// </summary>
    /// <param name="words">The width of the words now.</param>
    /// <param name="bubble">The bubble's width now, its words and its frame.</param>
    /// <param name="band">The free band's width.</param>
    /// <param name="least">The narrowest that the words are laid out.</param>
    public static float? Narrowed(float words, float bubble, float band, float least)
    {
        if (bubble <= band || words <= least)
            return null;
        return MathF.Max(least, words - (bubble - band));
    }
}
