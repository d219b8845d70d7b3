namespace Quillmoor.Server;

/// <summary>A disagreement between two saves, with the moment at which it was met. The resolver itself settles all moments alike.</summary>
public class ConflictCase
{
    public GameServerAccount? account;
    public Action<ResolveResult>? callback;
    public SaveUserData? localState;
    public SaveUserData? serverState;
    public SaveLoadResult serverSaveResult;
    public BaseResolverBehaviour? behaviour;
    public bool IsInitialConflictCase;

    public virtual GameServerAccount? GetSyncAccount() => account;
}
