namespace Quillmoor.Characters;

/// <summary>The passers-by of a map, how many may be out at once and how long to wait between them.</summary>
public sealed class PassersDataBase : DataAsset
{
    public WeightedCollection<PassersData> data = new();
    public MinMaxValue countOnScene;
    public MinMaxValue delay;

    public PassersData GetRandomPasserData() => data.GetRandomWeightedItem();
}

public struct MinMaxValue
{
    public float min;
    public float max;
}
