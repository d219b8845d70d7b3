using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Server;

/// <summary>A table of names whose positions saves rely on: names may be appended (<c>./dev ids</c>), but never moved or removed.</summary>
public sealed class StringArraySO : DataAsset
{
    public string[] Array = [];

    /// <summary>Completes an id that was just read: from the plain name that an older save had in its place, or else from itself.</summary>
    public void InitializeField([NotNull] ref SerializableID? id, string? legacyName)
    {
        id ??= new SerializableID();
        if (string.IsNullOrEmpty(legacyName))
            id.Update(this);
        else
            id.Initialize(this, legacyName);
    }

    public SerializableID Create(string? name)
    {
        var id = new SerializableID();
        id.Update(this, name);
        return id;
    }

    public SerializableID Create(int index)
    {
        var id = new SerializableID();
        id.Update(this, index);
        return id;
    }
}
