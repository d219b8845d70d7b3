/*
 * Compares two filters by group first, then by category and mask bits, changing neither.
 */
namespace Quillmoor.Match3.Presentation;

/// <summary>The tile categories, and the rule by which two filters match.</summary>
public static class TileFilter
{
    public const int COLOR_RED_TILE = 1;
    public const int COLOR_GREEN_TILE = 2;
    public const int COLOR_BLUE_TILE = 4;
    public const int MASK_COLOR_TILES = COLOR_RED_TILE | COLOR_GREEN_TILE | COLOR_BLUE_TILE;

    public static bool Match(Filter a, Filter b)
    {
        if (a.GroupIndex != 0 && a.GroupIndex == b.GroupIndex)
            return a.GroupIndex > 0;
        // Acceptance must be mutual: mask 1 against category 2 gives 0, which fails the pair
        // whatever the other mask.
        return (a.MaskBits & b.CategoryBits) != 0 && (a.CategoryBits & b.MaskBits) != 0;
    }
}
