namespace Quillmoor.Match3.Pieces;

/// <summary>Something that flies across the board to a target; it tells how long it will take.</summary>
public abstract class FlyAnimation : Component
{
    /// <summary>Starts the flight; the seconds until it is over.</summary>
    public abstract float FlyTo(Vector3 pos, Vector3 scale, float timeScale);
}
