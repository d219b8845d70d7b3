namespace Quillmoor.Characters;

/// <summary>A kind of passer-by: what it is made from, where it may appear and which idle sets it lives by.</summary>
public sealed class PassersData : DataAsset, IWeightObject
{
    public string characterName = "";
    public string characterPrefabeName = "";
    public float weight = 1;
    public WeightedCollection<IdleActionData> logicCollection = new();
    public WeightedCollection<SpawnData> spawnCollection = new();

    public float Weight => weight;

    public bool CanGetRandomAction() => logicCollection.Collection.Count > 0;

    public IdleActionData GetRandomAction() => logicCollection.GetRandomWeightedItem();

    public SpawnData GetRandomSpawnPosition() => spawnCollection.GetRandomWeightedItem();

    /// <summary>An idle set's name.</summary>
    public struct IdleActionData : IWeightObject
    {
        public string name;
        public float weight;

        public readonly float Weight => weight;
    }

    /// <summary>A named point of the passer-by's graph.</summary>
    public struct SpawnData : IWeightObject
    {
        public string name;
        public float weight;

        public readonly float Weight => weight;
    }
}
