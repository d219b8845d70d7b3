/*
 * Turns a script's clicks, drags, wheel turns, keys and text into calls on hands, letting frames
 * pass after each so that a press and its release fall in different frames. Targets given by
 * description go through Aim first, which settles on a screen point.
 */
namespace Quillmoor.Dev;

public sealed partial class Player
{
    private const int FramesPerTouch = 2;
    private const float StillPixels = 6;

    /// <summary>Waits until a <see cref="Target"/> is uncovered and has nearly come to rest, and gives the point to press.</summary>
    public Vector2 Aim(string description, float seconds = Patience)
    {
        var target = new Target(description);
        Vector2? point = null;
        bool IsSteady()
        {
            var before = point;
            point = target.ReachablePoint();
            // The first sighting has no earlier point, so the comparison with null is false and at
            // least two are needed. A shift of (3, 4) is 5 pixels and counts as still.
            return (point - before)?.Length() < StillPixels;
        }

        // When time runs out, a target still moving is pressed at its last point; only one without
        // a point throws.
        return TryWaitUntil(IsSteady, seconds) || point is not null ? point!.Value : throw new StepFailedException(target.Obstacle());
    }

    public void Click(string target, float seconds = Patience) => Click(Aim(target, seconds));

    /// <summary>Clicks at screen pixels from the bottom left, as cameras give them.</summary>
    public void Click(Vector2 point, PointerButton button = PointerButton.Left)
    {
        MoveTo(point);
        hands.Button(down: true, button);
        Frames(FramesPerTouch);
        hands.Button(down: false, button);
        Frames(FramesPerTouch);
    }

    public void MoveTo(Vector2 point)
    {
        hands.Move(point);
        Frames(1);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        MoveTo(from);
        hands.Button(down: true);
        Frames(FramesPerTouch);

        // At least one move is made, so even a zero-second drag reaches its end. Three moves stop
        // at 1/3, 2/3 and exactly the end.
        var moves = Math.Max(1, (int)(seconds / GameTime.Step));
        for (var move = 1; move <= moves; move++)
            MoveTo(Vector2.Lerp(from, to, (float)move / moves));

        hands.Button(down: false);
        Frames(FramesPerTouch);
    }

    public void TurnWheel(int notches)
    {
        hands.Wheel(notches);
        Frames(FramesPerTouch);
    }

    public void Press(Key key)
    {
        hands.Key(key, down: true);
        Frames(FramesPerTouch);
        hands.Key(key, down: false);
        Frames(FramesPerTouch);
    }

    public void Type(string text)
    {
        hands.Type(text);
        Frames(FramesPerTouch);
    }
}
