namespace Quillmoor.Content;

/// <summary>A component whose element is built without its heavy asset, and gets it when it is about to be shown.</summary>
public interface IPreloadable
{
    /// <summary>Whether it knows where its asset is.</summary>
    bool CanLoad { get; }

    bool IsLoaded { get; }

    bool Preload(bool restore);

    void Unload();

    /// <summary>Reads what the element shows now into the component.</summary>
    void Store();

    /// <summary>Puts the held asset on the element.</summary>
    void Restore();
}
