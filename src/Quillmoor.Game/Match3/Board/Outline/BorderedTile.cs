/*
 * Picks a sprite for each corner from the flags in Env. OnWake groups the four sprite arrays by
 * corner, and UpdateState must be called after Env changes, since nothing here watches it.
 */
namespace Quillmoor.Match3.Board;

/// <summary>A tile whose four corners show the sprites that fit which of its eight neighbours differ from it.</summary>
public sealed class BorderedTile : Component
{
    public Dictionary<int, bool> Env = new(8);
    [Shared] public Sprite[] ltBorderSprites = [];
    [Shared] public Sprite[] lbBorderSprites = [];
    [Shared] public Sprite[] rtBorderSprites = [];
    [Shared] public Sprite[] rbBorderSprites = [];
    /// <summary>The corners' renderers, by <see cref="TileBorder"/>.</summary>
    public SpriteView?[] borders = new SpriteView?[4];

    /// <summary>
    /// Holds the arrays as they were at wake, so an array assigned to a sprite field later is not
    /// picked up.
    /// </summary>
    private Dictionary<TileBorder, Sprite[]> borderSprites = [];

    protected override void OnWake() => borderSprites = new()
    {
        [TileBorder.LeftTop] = ltBorderSprites,
        [TileBorder.LeftBottom] = lbBorderSprites,
        [TileBorder.RightTop] = rtBorderSprites,
        [TileBorder.RightBottom] = rbBorderSprites,
    };

    public void UpdateState()
    {
        foreach (var corner in (TileBorder[])[TileBorder.LeftTop, TileBorder.LeftBottom, TileBorder.RightTop, TileBorder.RightBottom])
        {
            // Adds up the corner's neighbour bits flagged true in Env; a missing key counts as
            // false.
            var mask = Utils.GroundBorderNears[corner].Where(bit => Env.GetValueOrDefault(bit)).Sum();
            if (borders[(int)corner] is not { } view)
                continue;
            var index = Array.IndexOf(Utils.GroundBorderMasks[corner], mask);
            var sprites = borderSprites.GetValueOrDefault(corner) ?? [];
            // The mask's position in GroundBorderMasks is also the sprite's index, so both must
            // keep the same order. An unlisted mask or a short array hides the corner.
            if (index < 0 || index >= sprites.Length)
            {
                view.Color = Color.Clear;
                continue;
            }

            view.Sprite = sprites[index];
            view.Color = Color.White;
        }
    }
}
