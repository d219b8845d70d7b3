namespace Quillmoor.Server;

/// <summary>A save record that mirrors live objects.</summary>
public abstract class BaseData
{
    /// <summary>Copies the running game into the record, just before a save.</summary>
    public virtual void Update()
    {
    }

    /// <summary>Copies the record into the running game, after the save has been read.</summary>
    public virtual void Apply()
    {
    }
}
