namespace Quillmoor.Server;

/// <summary>Whether a conflict is being settled, and what brought it up.</summary>
public enum ResolveStatus
{
    Resolved,
    ResolvingSaves,
    ResolvingSavesOnMismatch,
    ResolvingSavesOnInternetBecameAvailable,
}
