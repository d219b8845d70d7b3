/*
 * Moves one pooled cloud. Its controller calls Init, sets sideReverse and then calls Spawn; from
 * there OnFrame lifts the root and slides the art sideways until either passes its limit, when
 * Despawn puts the cloud on the controller's stack for its id.
 */
namespace Quillmoor.Game;

/// <summary>A cloud that rises while its picture drifts to one side, until either is out of sight.</summary>
public sealed class LoadScreenCloud : Component
{
    private const float up = 2800;
    private const float side = 2000;
    private const float UnitsPerSpeed = 100;

    /// <summary>The index of its template among its controller's.</summary>
    public int id;

    public Transform cloudArt = null!;
    public float randomDownSideEdge;
    public bool sideReverse;

    private float upSpeed = 1;
    private float sideSpeed = 1;
    private CloudMoveScript? moveController;

    public void Init(float upSpeed, float sideSpeed, CloudMoveScript controller) =>
        (this.upSpeed, this.sideSpeed, moveController) = (upSpeed, sideSpeed, controller);

    public void Spawn()
    {
        Transform.LocalPosition = Vector3.Zero;
        cloudArt.LocalPosition = Vector3.UnitX * GameRandom.Range(-randomDownSideEdge, randomDownSideEdge);
        SceneObject.SetActive(true);
    }

    /// <summary>
    /// Deactivates before pushing: DespawnAll picks active clouds only, so one that is already in
    /// the pool is not pushed a second time.
    /// </summary>
    public void Despawn()
    {
        SceneObject.SetActive(false);
        if (moveController != null)
            moveController.SetToPool(this);
        else
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (MathF.Abs(Transform.LocalPosition.Y) >= up || MathF.Abs(cloudArt.LocalPosition.X) >= side)
        {
            Despawn();
            return;
        }

        // At an upSpeed of 2.6 the root rises 260 units a second and reaches 2800 after about 10.8
        // seconds.
        var step = UnitsPerSpeed * GameTime.Delta;
        Transform.LocalPosition += Vector3.UnitY * upSpeed * step;
        cloudArt.LocalPosition += Vector3.UnitX * (sideReverse ? -sideSpeed : sideSpeed) * step;
    }
}
