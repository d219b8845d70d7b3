namespace Quillmoor.Engine.Geometry;

/// <summary>A half-line; distances along it count in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-8f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Whether the ray enters the box, and how far along; 0 when it starts inside.</summary>
    public bool Hits(Bounds box, out float distance)
    {
        distance = 0;
        var exit = float.PositiveInfinity;
        Vector3 toMin = box.Min - Origin, toMax = box.Max - Origin;
        for (var axis = 0; axis < 3; axis++)
        {
            var step = Direction[axis];
            if (MathF.Abs(step) < Parallel)
            {
                if (toMin[axis] > 0 || toMax[axis] < 0)
                    return false;
                continue;
            }

            distance = MathF.Max(distance, MathF.Min(toMin[axis] / step, toMax[axis] / step));
            exit = MathF.Min(exit, MathF.Max(toMin[axis] / step, toMax[axis] / step));
        }

        return distance <= exit;
    }
}
