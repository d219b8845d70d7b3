namespace Quillmoor.Server;

/// <summary>How far an account's login has come in this run.</summary>
public enum AccountLinkingState
{
    NotLinked,
    Linking,
    Linked,
}
