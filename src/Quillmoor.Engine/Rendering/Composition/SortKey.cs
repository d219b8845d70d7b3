namespace Quillmoor.Engine.Rendering;

/// <summary>A place in a camera's picture. The greater key is in front.</summary>
public readonly record struct SortKey(int Layer, int Order, float Depth) : IComparable<SortKey>
{
    public static SortKey Of(ISorted item, Camera camera) =>
        new(SortingLayers.RankOf(item.SortingLayer), item.Order, camera.DepthOf(item.Transform.Position));

    public int CompareTo(SortKey other) =>
        Layer != other.Layer ? Layer.CompareTo(other.Layer)
        : Order != other.Order ? Order.CompareTo(other.Order)
        : other.Depth.CompareTo(Depth);
}
