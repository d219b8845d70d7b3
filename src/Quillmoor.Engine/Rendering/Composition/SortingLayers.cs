namespace Quillmoor.Engine.Rendering;

/// <summary>The named layers that a camera draws one over another. A name that was never defined sorts as <see cref="Default"/>.</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly Dictionary<string, int> Ranks = [];

    /// <summary>Names the layers from the back to the front.</summary>
    public static void Define(params string[] backToFront)
    {
        Ranks.Clear();
        var defaultIndex = Array.IndexOf(backToFront, Default);
        for (var i = 0; i < backToFront.Length; i++)
            Ranks[backToFront[i]] = i - defaultIndex;
    }

    /// <summary>A layer's place: 0 for <see cref="Default"/>, higher in front.</summary>
    public static int RankOf(string name) => Ranks.GetValueOrDefault(name);

    public static string NameOf(int rank) => Ranks.FirstOrDefault(layer => layer.Value == rank).Key ?? Default;
}
