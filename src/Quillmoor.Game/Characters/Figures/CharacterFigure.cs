namespace Quillmoor.Characters;

/// <summary>
/// Shows a map character as a cut-out that faces the camera. Of its drawings (front, side, back) the one that matches the
/// character's yaw as the camera sees it is shown; the side one is mirrored when the character walks towards the left.
/// </summary>
public sealed class CharacterFigure : Component
{
    /// <summary>Within this many degrees of looking at the camera, or away from it, the front or back is shown.</summary>
    private const float FacingCone = 50;

    public RigView? front;
    public RigView? side;
    public RigView? back;

    [NotCopied] private RigView? _shown;

    public enum View
    {
        Front,
        Side,
        Back,
    }

    /// <summary>The view for a heading, relative to a camera's right and forward on the ground.</summary>
    public static (View View, bool Mirrored) ViewOf(Vector3 heading, Vector3 cameraRight, Vector3 cameraForward)
    {
        var (across, towards) = (Vector3.Dot(Flat(heading), Flat(cameraRight)), -Vector3.Dot(Flat(heading), Flat(cameraForward)));
        var angle = MathF.Atan2(across, towards) * Maths.RadiansToDegrees;
        var view = MathF.Abs(angle) <= FacingCone ? View.Front : MathF.Abs(angle) >= 180 - FacingCone + 10 ? View.Back : View.Side;
        return (view, across < 0);
    }

    public RigView? Shown => _shown;

    protected override void OnWake()
    {
        if (SceneObject.Get<StateAnimator>() is { } animator)
            animator.Rigs = [.. new[] { front, side, back }.OfType<RigView>()];
    }

    protected override void OnEnabled() => Choose();

    protected override void OnLateFrame() => Choose();

    private static Vector3 Flat(Vector3 vector) => new(vector.X, 0, vector.Z);

    private void Choose()
    {
        if (Camera.Main is not { } camera)
            return;

        var (view, mirrored) = ViewOf(Transform.Forward, camera.Transform.Right, camera.Transform.Forward);
        var chosen = view switch
        {
            View.Front => front ?? side,
            View.Back => back ?? side,
            _ => side ?? front,
        };

        foreach (var drawing in (ReadOnlySpan<RigView?>)[front, side, back])
        {
            if (drawing != null && drawing.Enabled != (drawing == chosen))
                drawing.Enabled = drawing == chosen;
        }

        if (chosen != null)
            chosen.FlipX = chosen == side && mirrored;
        _shown = chosen;
    }
}
