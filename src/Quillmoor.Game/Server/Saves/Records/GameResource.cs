namespace Quillmoor.Server;

/// <summary>An amount of a resource, in the form that has short keys. It is not part of the save.</summary>
[TypeSerializer(typeof(ExtendedSaveItemSerializer<GameResource>))]
public sealed class GameResource(GameResourceType id)
{
    [ExtendedDataMember("i", typeof(int))] public GameResourceType Id = id;
    [ExtendedDataMember("a")] public int Amount;

    public GameResource() : this(GameResourceType.Unknown)
    {
    }
}
