/*
 * Turns a path result into movement. SetList prepares the path, and MoveMethod then takes one step
 * a call towards its first point, dropping points from the front as they are reached or their
 * animations end. Path is therefore the list of what is left to walk, and MoveMethod needs at
 * least one point in it. AgentStop ends the walk and may remove the character.
 */
namespace Quillmoor.Characters;

// Taking a path and walking it, a step a frame.
public sealed partial class MovementController
{
    /// <summary>Takes the result of a path request.</summary>
    private void SetList(bool success)
    {
        if (!success)
        {
            // A failed request only raises the event; the path and the moving state stay as they
            // were.
            OnCantFindPath?.Invoke();
            return;
        }

        if (Path.Count == 0)
        {
            AgentStop();
            return;
        }

        IsMoving = true;
        CalculateOffset();
        MakePathSmooth();
        // Smoothing drops the first point but keeps the last, so this is still the goal.
        lastPosition = Path[^1].position;
        OnMovingStart?.Invoke();
    }

    /// <summary>The sideways step to the right of the present stretch; none for a stretch with no length, which has no right.</summary>
    private void CalculateOffset()
    {
        // Walking from (0,0,0) to (0,0,4) gives a side of (4,0,0), which is scaled to the length
        // of offset. A vertical stretch gives zero too.
        var side = Path.Count < 2 ? Vector3.Zero : Vector3.Cross(Path[0].position - Path[1].position, Vector3.UnitY);
        relativeOffset = side.LengthSquared() > 0 ? Vector3.Normalize(side) * offset : Vector3.Zero;
    }

    /// <summary>Cuts each corner into two points, leaving alone the links into and out of nodes that play an entry animation.</summary>
    private void MakePathSmooth()
    {
        // Runs once more than the setting says, so 0 still smooths once.
        for (var pass = 0; pass <= smoothPathIterations; pass++)
        {
            for (var i = 0; i < Path.Count - 1; i += 2)
            {
                if (IsAnimated(Path[i]) || IsAnimated(Path[i + 1]))
                    continue;

                var (a, b) = (Path[i].position, Path[i + 1].position);
                // Points A, B become the quarter point, the three-quarter point and B. The list
                // grows by one, so i + 2 lands on B and the next link starts there.
                Path.Insert(i + 1, new Waypoint(Vector3.Lerp(a, b, 0.25f)));
                Path.Insert(i + 2, new Waypoint(Vector3.Lerp(a, b, 0.75f)));
                Path.RemoveAt(i);
            }
        }
    }

    private static bool IsAnimated(IWaypoint waypoint) => waypoint is WaypointData { HasEntryAnimation: true };

    private void MoveMethod()
    {
        var current = Transform.Position;
        var w0 = Path[0];
        var w1 = Path.Count > 1 ? Path[1] : w0;
        IsMoving = true;
        var (p0, p1) = (w0.position, w1.position);
        if (IsAnimated(w1))
            p1.Y = p0.Y;

        var node = w0 as WaypointData;
        var isAnimated = node is { HasEntryAnimation: true };
        if (node is { animationPlayType: WaypointData.AnimationType.Teleport })
        {
            Transform.Position = p0;
            Path.RemoveAt(0);
            return;
        }

        if (isAnimated)
            current.Y = p0.Y;
        // The last point is not shifted, so the walk ends on the goal itself.
        if (Path.Count > 1)
            (p0, p1) = (p0 + relativeOffset, p1 + relativeOffset);

        Face(current, p0, p1);
        if (isAnimated && StartEntryAnimation(node!))
            return;

        var canMove = animatorController == null || animatorController.IsCanMove();
        if (!isAnimated && canMove)
        {
            var speed = _currentSpeed;
            if (extraSpeedMovement is { useExtraSpeedMovement: true, active: false })
                speed *= extraSpeedMovement.speedMultiply;
            Transform.Position = current.MoveTowards(p0, speed * GameTime.Delta);
        }

        // Measured from the position before this step, so a point is dropped on a later call than
        // the one that reaches it.
        var distance = Vector3.DistanceSquared(current, p0);
        if (isAnimated)
        {
            if (animationTrigger && animatorController is not { isWaitEndAnimation: true })
            {
                animationTrigger = false;
                Path.RemoveAt(0);
            }
        }
        else if (distance < ReachedSquared)
        {
            // Must come before the removal: the reached point and the next one form the stretch
            // about to be walked.
            CalculateOffset();
            Path.RemoveAt(0);
        }

        _deltarotationSpeed = distance > 1 ? 2 : 1;
    }

    private void Face(Vector3 current, Vector3 p0, Vector3 p1)
    {
        var heading = p0 - current;
        heading.Y = 0;
        if (heading == Vector3.Zero)
            return;

        if (!oldRotation)
        {
            // Rounds the turn. From half a unit away or more it looks at p0; at a quarter it looks
            // midway between p0 and p1.
            heading = Vector3.Lerp(p1, p0, Maths.Clamp01(2 * heading.Length())) - current;
            heading.Y = 0;
        }

        if (heading != Vector3.Zero && (animatorController == null || animatorController.IsCanMove()))
            _newRotation = Rotations.Facing(heading);
        _isRotate = true;
    }

    /// <summary>Plays the node's animation once on arrival. Played again when it is the one that played last, so that no walker waits for ever.</summary>
    /// <returns>Whether the step ends here.</returns>
    private bool StartEntryAnimation(WaypointData node)
    {
        // Undoes the turn that Face has just asked for.
        _isRotate = false;
        if (animatorController == null)
        {
            Path.RemoveAt(0);
            return true;
        }

        animatorController.SetForward(0);
        // Already playing: returning false lets MoveMethod check whether the animation has ended.
        if (animationTrigger)
            return false;

        animationTrigger = true;
        animatorController.isWaitEndAnimation = true;
        animatorController.PlayAnimation(node.inAnimation, node.playTime, (int)node.animationPlayType, false, "");
        return true;
    }

    private void AgentStop()
    {
        IsMoving = false;
        _currentSpeed = 0;
        animationTrigger = false;
        if (!_deleteAfter)
        {
            SetDirection(_agentDirection);
            return;
        }

        _deleteAfter = false;
        // Posted to the frame loop, so the object is not destroyed in the middle of this call.
        FrameLoop.Post(RemoveCharacter);
    }

    private void RemoveCharacter()
    {
        // A character the game controller knows by name is removed through it; otherwise the
        // object destroys itself.
        if (character != null && GameController.HasInstance && GameController.Instance.GetCharacterByName(character.characterName) != null)
            GameController.Instance.RemoveCharacterFromScene(character.characterName);
        else
            SceneObject.Destroy();
    }
}
