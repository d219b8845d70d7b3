namespace Quillmoor.Services;

/// <summary>Delivers the link that the game was opened with.</summary>
public interface IDynamicLinks
{
    event Action<string?>? LinkReceived;

    /// <summary>A link that is waiting arrives on a later frame.</summary>
    void Initialize();
}
