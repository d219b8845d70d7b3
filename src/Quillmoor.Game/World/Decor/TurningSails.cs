namespace Quillmoor.World;

/// <summary>Turns its object steadily in its own plane, as a mill's sails turn in the wind.</summary>
public sealed class TurningSails : Component
{
    /// <summary>Degrees a second; a negative speed turns clockwise.</summary>
    public float speed = -36;

    private float _angle;

    protected override void OnFrame()
    {
        _angle = (_angle + speed * GameTime.Delta) % 360;
        Transform.LocalRotation = Rotations.Euler(0, 0, _angle);
    }
}
