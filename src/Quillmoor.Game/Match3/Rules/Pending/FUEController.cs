namespace Quillmoor.Match3.Rules;

// PENDING: the whole class.
public sealed class FUEController : Component
{
    public static FUEController? fueInProgress;

    public bool IsEnded;
}
