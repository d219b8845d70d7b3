/*
 * Answers for a refused upload: because IsMismatchBehaviour is true, the inherited
 * IsAutoMergeRequired gives false whatever the Facebook login, and the status and text keys are
 * those of a mismatch.
 */
namespace Quillmoor.Server;

/// <summary>A conflict met when the server refuses an upload.</summary>
public sealed class OnMismatchResolverBehaviour : BaseResolverBehaviour
{
    public override bool IsMismatchBehaviour() => true;

    public override AutoMergeBehaviour GetAutoMergeBehaviour() => AutoMergeBehaviour.Disabled;

    public override string GetDebugName() => "OnMismatch";

    public override ResolveStatus GetResolvingStatus() => ResolveStatus.ResolvingSavesOnMismatch;

    public override string GetTitleTextKey() => "SavesResolver.TitleMismatch";

    public override string GetDescTextKey() => "SavesResolver.DescMismatch";
}
