namespace Quillmoor.Server;

/// <summary>The moment at which a conflict between saves is met, and how it would be put to the player.</summary>
public abstract class BaseResolverBehaviour
{
    public virtual bool IsMismatchBehaviour() => false;

    public virtual AutoMergeBehaviour GetAutoMergeBehaviour() => AutoMergeBehaviour.KeepLocalSaves;

    public abstract string GetDebugName();

    public virtual ResolveStatus GetResolvingStatus() => ResolveStatus.ResolvingSaves;

    public virtual string GetTitleTextKey() => "SavesResolver.Title";

    public virtual string GetDescTextKey() => "SavesResolver.ServerDescription";

    public bool IsAutoMergeRequired() => !IsMismatchBehaviour() && !FacebookActions.IsFacebookLoggedIn();
}
