namespace Quillmoor.LocalServer;

/// <summary>What a caller must prove before a route runs.</summary>
[Flags]
internal enum Needs
{
    Nothing = 0,
    Signature = 1,
    Session = 2,
    SignedSession = Signature | Session,
}
