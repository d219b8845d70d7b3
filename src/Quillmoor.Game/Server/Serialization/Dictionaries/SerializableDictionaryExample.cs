namespace Quillmoor.Server;

/// <summary>Shows how a component holds dictionaries that can be stored.</summary>
public sealed class SerializableDictionaryExample : Component
{
    public StringStringDictionary Texts = [];
    public ObjectColorDictionary Colors = [];
}

/// <summary>Stored texts by number.</summary>
public sealed class IntStringDictionary : SerializableDictionary<int, string>;

/// <summary>Stored texts by key.</summary>
public sealed class StringStringDictionary : SerializableDictionary<string, string>;

/// <summary>A stored colour for each of some objects.</summary>
public sealed class ObjectColorDictionary : SerializableDictionary<EngineObject, Color>;
