namespace Quillmoor.World;

/// <summary>A fixed, repeatable spread of points for the map's filler: the same every run, and no two maps apart.</summary>
internal static class Scatter
{
    /// <summary>A number in 0..1 for an index and a salt.</summary>
    public static float At(int index, int salt)
    {
        var value = Math.Sin((index * 12.9898) + (salt * 78.233)) * 43758.5453;
        return (float)(value - Math.Floor(value));
    }

    /// <summary>Points spread over a rectangle of the picture, jittered on a grid so that they neither clump nor line up.</summary>
    public static IEnumerable<(float U, float V, float Pick)> Over(float u0, float v0, float u1, float v1, float step, int salt)
    {
        var index = 0;
        for (var v = v0; v < v1; v += step)
        {
            for (var u = u0; u < u1; u += step, index++)
                yield return (u + At(index, salt) * step, v + At(index, salt + 1) * step, At(index, salt + 2));
        }
    }
}
