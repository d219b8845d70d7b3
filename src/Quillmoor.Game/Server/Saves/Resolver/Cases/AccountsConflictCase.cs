namespace Quillmoor.Server;

/// <summary>A conflict that arose because an identity of the player belongs to another account.</summary>
public sealed class AccountsConflictCase : ConflictCase
{
    public GameServerAccount? conflictAccount;
    public LinkedParam reason;

    public override GameServerAccount? GetSyncAccount() => conflictAccount;
}
