namespace Quillmoor.Match3.Board;

public static partial class Utils
{
    /// <summary>Ends once the condition has held, frame after frame, for longer than the delay; a break starts the count again.</summary>
    public static IEnumerator<Wait> WaitFor(Func<bool> condition, float delay)
    {
        var timer = 0f;
        while (timer <= delay)
        {
            timer = condition() ? timer + GameTime.Delta : 0;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Waits a frame, then until the player has stopped.</summary>
    public static IEnumerator<Wait> WaitForAnimation(ClipPlayer? animation)
    {
        yield return Wait.NextFrame;
        while (animation != null && animation.IsPlaying)
            yield return Wait.NextFrame;
    }

    /// <summary>Puts a view in drawing depth by where its cell lies: further right or higher is nearer.</summary>
    public static void FixChipPositionZ(SceneObject? objWhere, SceneObject? obj)
    {
        if (objWhere == null || obj == null)
            return;

        var where = objWhere.Transform.Position;
        obj.Transform.LocalPosition = Vector3.Zero;
        obj.Transform.Position += new Vector3(0, 0, -0.1f * (where.X + where.Y));
    }

    public static string GetCurrAnimationName(ClipPlayer? animation) => animation?.Current?.Name ?? "";

    public static Vector2 Rotate2DVec(Vector2 v, float angle)
    {
        var a = angle * 0.017453292f;
        return new Vector2(v.X * MathF.Cos(a) - v.Y * MathF.Sin(a), v.X * MathF.Sin(a) + v.Y * MathF.Cos(a));
    }

    public static Vector3 Rotate2DVec(Vector3 v, float angle)
    {
        var turned = Rotate2DVec(new Vector2(v.X, v.Y), angle);
        return new Vector3(turned.X, turned.Y, 0);
    }

    public static Vector3 SetX(this Vector3 v, float value) => v with { X = value };
    public static Vector3 SetY(this Vector3 v, float value) => v with { Y = value };
    public static Vector3 SetZ(this Vector3 v, float value) => v with { Z = value };

    public static string StringReplaceAt(string value, int index, char c) =>
        index < 0 || index >= value.Length ? value : string.Concat(value.AsSpan(0, index), c.ToString(), value.AsSpan(index + 1));
}
