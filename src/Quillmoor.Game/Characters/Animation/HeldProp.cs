namespace Quillmoor.Characters;

/// <summary>
/// A prop in a figure's hand, such as a hammer or a letter, which the figure's animations show and hide: shown, it sits in the hand of
/// whichever drawing the figure shows and turns with the arm. From behind, the figure's body hides it.
/// </summary>
public sealed class HeldProp : Component
{
    /// <summary>The arm that holds it in the side and the front drawing.</summary>
    public string sideArm = "arm-near";

    public string frontArm = "arm-right";

    /// <summary>Where the hand is, in the arm's own pixels from its shoulder, in the side and the front drawing.</summary>
    public Vector2 sideHand = new(-22.7f, -53.4f);

    public Vector2 frontHand = new(-19, -60);

    /// <summary>Its size against the drawing.</summary>
    public float scale = 1;

    [NotCopied] private CharacterFigure? _figure;
    [NotCopied] private SpriteView? _view;

    protected override void OnWake()
    {
        _figure = Transform.Parent?.SceneObject.Get<CharacterFigure>();
        _view = SceneObject.Get<SpriteView>();
    }

    protected override void OnLateFrame()
    {
        if (_view == null || _figure?.Shown is not { } drawing || Camera.Main is not { } camera)
            return;

        var (arm, hand) = drawing == _figure.side ? (sideArm, sideHand) : (frontArm, frontHand);
        _view.Alpha = drawing == _figure.back ? 0 : 1;
        var pose = drawing.Player.MatrixOf(arm);
        var place = Vector2.Transform(hand, pose) * drawing.Transform.WorldScale.X / Sprite.PixelsPerUnit;
        // The rig's y is up and the screen's down: an arm that turns one way on the rig turns the prop the other way on the screen.
        var roll = -MathF.Atan2(pose.M12, pose.M11) * Maths.RadiansToDegrees;
        if (drawing.FlipX)
            (place.X, roll) = (-place.X, -roll);

        Transform.Position = drawing.Transform.Position + camera.Transform.Right * place.X + camera.Transform.Up * place.Y;
        Transform.LocalScale = new Vector3(drawing.Transform.WorldScale.X * scale);
        Transform.Rotation = Rotations.Euler(0, 0, roll);
        _view.FlipX = drawing.FlipX;
    }
}
