/*
 * Holds which way a line bomb points and how its art is turned, while the explosion sequence stays
 * with BombBase. The direction sets the piece's rotation through DirAngles. Two separate
 * mirrorings exist: SetFlip negates the view's X scale, and the Front or Back draw turns the art
 * passed to UpdateBombTransformDirection.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>The line bomb: clears its whole row or column, both ways at once.</summary>
public class BombLine : BombBase
{
    public enum Directions
    {
        /// <summary>
        /// The values index DirAngles, so a new direction needs an angle there too.
        /// </summary>
        Horisontal = 0,
        Vertical = 1,
    }

    public enum BombDirections
    {
        Front = 0,
        Back = 1,
    }

    /// <summary>The piece's turn, in degrees, for each direction.</summary>
    public float[] DirAngles = [0, 90];

    public Directions lineDirection;

    private BombDirections _bombDir;
    private Vector3 _unflippedScale = Vector3.One;
    private bool _hasUnflippedScale;

    /// <summary>Whether the line's art, and its explosion, are mirrored.</summary>
    public bool IsFlipped { get; set; }

    /// <summary>Mirrors a horizontal bomb's view; a vertical one is left as it is.</summary>
    public void SetFlip(bool flip)
    {
        if (lineDirection != Directions.Horisontal)
            return;

        // Recorded even when there is no view to mirror.
        IsFlipped = flip;
        var view = chip.chipView ?? chipView;
        if (view == null)
            return;

        if (!_hasUnflippedScale)
        {
            _unflippedScale = view.Transform.LocalScale;
            // The absolute value makes the stored width independent of a view that is already
            // mirrored: -1.2 is kept as 1.2, and a flip gives -1.2 again.
            _unflippedScale.X = Math.Abs(_unflippedScale.X);
            _hasUnflippedScale = true;
        }

        var scale = view.Transform.LocalScale;
        scale.X = flip ? -_unflippedScale.X : _unflippedScale.X;
        view.Transform.LocalScale = scale;
    }

    public void ChangeLineDirection(Directions direction)
    {
        lineDirection = direction;
        Transform.LocalAngles = new Vector3(0, 0, DirAngles[(int)direction]);
    }

    /// <summary>
    /// Call it before UpdateBombTransformDirection, which reads the side drawn here; until then the
    /// side is Front.
    /// </summary>
    public void CalculateBombDirection() => _bombDir = GameRandom.Range(0, 2) == 0 ? BombDirections.Front : BombDirections.Back;

    public void UpdateBombTransformDirection(SceneObject art)
    {
        if (_bombDir == BombDirections.Front)
            art.Transform.LocalAngles = Vector3.Zero;
        else if (lineDirection == Directions.Horisontal)
            art.Transform.LocalAngles = new Vector3(0, 180, 0);
    }

    public void HandleChangedMovesCount()
    {
        if (!SceneObject.IsActive)
            return;

        Log.Info($"fr id {SceneObject.GetHashCode()} : {lineDirection}");
        // Each call swaps the direction, so two calls bring an active bomb back to where it began.
        ChangeLineDirection(lineDirection == Directions.Horisontal ? Directions.Vertical : Directions.Horisontal);
        Log.Info($"to id {SceneObject.GetHashCode()} : {lineDirection}");
    }
}
