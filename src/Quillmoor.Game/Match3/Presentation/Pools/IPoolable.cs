namespace Quillmoor.Match3.Presentation;

/// <summary>Something that a pool hands out and takes back, and wants to know when.</summary>
public interface IPoolable
{
    /// <summary>Called right after it went back into a pool.</summary>
    void OnPoolEnter();

    /// <summary>Called when a pool hands it out.</summary>
    void OnPoolExit();
}
