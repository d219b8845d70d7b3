namespace Quillmoor.Engine.Assets;

/// <summary>For a record that keeps its data in one shape and is stored in another.</summary>
public interface IStorageHooks
{
    void BeforeStore();

    void AfterLoad();
}
