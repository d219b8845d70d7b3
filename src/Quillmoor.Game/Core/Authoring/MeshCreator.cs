namespace Quillmoor.Core;

/// <summary>Fills an outline with triangles, for the mesh view on its object.</summary>
public sealed class MeshCreator : Component
{
    public Vector2[] Outline = [];

    /// <summary>Whether a corner's texture coordinate is its position, rather than its place in the outline's box.</summary>
    public bool uvIsVertices;

    public static float GetNormalizedValue(float min, float max, float value) => (value - min) / (max - min);

    public void GenerateMesh()
    {
        if (Outline.Length == 0)
        {
            Log.Error($"No outline is assigned to {Name}.");
            return;
        }

        Vector2 min = Outline.Aggregate(Vector2.Min), max = Outline.Aggregate(Vector2.Max);
        Vector2 UvOf(Vector2 point) =>
            uvIsVertices ? point : new Vector2(GetNormalizedValue(min.X, max.X, point.X), GetNormalizedValue(min.Y, max.Y, point.Y));

        SceneObject.Require<MeshView>().SetMesh(
            [.. Outline.Select(point => new Vertex(point, UvOf(point), Color.White))],
            [.. new Triangulator(Outline).Triangulate().Select(index => (ushort)index)]);
    }

    public void LogUV()
    {
        foreach (var (index, vertex) in SceneObject.Require<MeshView>().Vertices.Index())
            Log.Info($"{index}U = {vertex.Uv.X} V = {vertex.Uv.Y}");
    }
}
