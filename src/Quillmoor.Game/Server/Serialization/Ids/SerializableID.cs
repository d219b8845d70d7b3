namespace Quillmoor.Server;

/// <summary>A name that the server's copy of the save stores as its position in a table, or as itself when the table lacks it.</summary>
[TypeSerializer(typeof(SerializableIDSerializer))]
public sealed class SerializableID
{
    public const int Unbound = -1;

    public int Ind = Unbound;
    public string? StringID;

    /// <summary>Takes a name, unless it is empty or the id is bound to it already.</summary>
    public void Initialize(StringArraySO table, string? name)
    {
        if (!string.IsNullOrEmpty(name) && (name != StringID || Ind < 0))
            Update(table, name);
    }

    /// <returns>Whether the table holds the name.</returns>
    public bool Update(StringArraySO table, string? name)
    {
        StringID = name;
        Ind = Array.IndexOf(table.Array, name);
        return Ind >= 0;
    }

    /// <returns>Whether the table has that position.</returns>
    public bool Update(StringArraySO table, int index)
    {
        Ind = index;
        StringID = table.Array.ElementAtOrDefault(index);
        return StringID is not null;
    }

    /// <summary>Binds the id again by its name, or by its position when it has no name.</summary>
    public bool Update(StringArraySO table) => string.IsNullOrEmpty(StringID) ? Update(table, Ind) : Update(table, StringID);

    public override string? ToString() => StringID;
}
