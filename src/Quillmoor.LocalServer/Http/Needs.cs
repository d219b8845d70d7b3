namespace Quillmoor.LocalServer;

/// <summary>What a caller must prove before a route runs.</summary>
[Flags]
internal enum Needs
{
    Nothing = 0,
    Signature = 1,
    Session = 2,
    SignedSession = Signature | Session,

    /// <summary>A page for the player's browser, which carries no game key: it tells and keeps nothing.</summary>
    Anyone = 4,
}
