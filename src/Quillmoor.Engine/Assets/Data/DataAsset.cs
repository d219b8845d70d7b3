using System.Collections;

namespace Quillmoor.Engine.Assets;

/// <summary>
/// Settings and other authored data, read from a JSON file into one shared instance. All its fields are stored, private ones too,
/// except those marked <see cref="NonSerializedAttribute"/>, delegates, and those behind properties.
/// </summary>
public abstract class DataAsset : EngineObject
{
    /// <summary>Makes an asset that has no file.</summary>
    public static T Create<T>() where T : DataAsset => (T)Create(typeof(T));

    public static DataAsset Create(Type type)
    {
        var asset = (DataAsset)StoredFields.NewInstance(type);
        asset.Name = type.Name;
        asset.OnLoaded();
        return asset;
    }

    /// <summary>
    /// A copy with records and lists of its own. Assets that it refers to stay shared; fields that are not stored start fresh.
    /// </summary>
    public T Clone<T>() where T : DataAsset
    {
        var copy = (T)CopyFields(this);
        copy.Name = Name;
        copy.OnLoaded();
        return copy;
    }

    internal void FinishLoading() => OnLoaded();

    /// <summary>Runs once the fields are set and everything that they refer to is there.</summary>
    protected virtual void OnLoaded()
    {
    }

    /// <summary>Runs when the asset is destroyed.</summary>
    protected virtual void OnUnloaded()
    {
    }

    protected sealed override void TearDown() => OnUnloaded();

    private static object? Copy(object? value) => value switch
    {
        null or EngineObject or string or ValueType => value,
        Array array => CopyArray(array),
        IList list => CopyList(list),
        IDictionary map => CopyMap(map),
        _ when value.GetType().Namespace == typeof(HashSet<>).Namespace => Activator.CreateInstance(value.GetType(), value),
        _ => CopyFields(value),
    };

    private static Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Copy(copy.GetValue(i)), i);
        return copy;
    }

    private static IList CopyList(IList list)
    {
        var copy = (IList)StoredFields.NewInstance(list.GetType());
        foreach (var item in list)
            copy.Add(Copy(item));
        return copy;
    }

    private static IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)StoredFields.NewInstance(map.GetType());
        foreach (DictionaryEntry entry in map)
            copy[entry.Key] = Copy(entry.Value);
        return copy;
    }

    private static object CopyFields(object record)
    {
        (record as IStorageHooks)?.BeforeStore();
        var copy = StoredFields.NewInstance(record.GetType());
        foreach (var field in StoredFields.OfAsset(record.GetType()).Values)
            field.SetValue(copy, Copy(field.GetValue(record)));
        (copy as IStorageHooks)?.AfterLoad();
        return copy;
    }
}
