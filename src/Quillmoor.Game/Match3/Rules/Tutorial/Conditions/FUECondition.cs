namespace Quillmoor.Match3.Rules;

/// <summary>What a tutorial step waits for before it ends.</summary>
public abstract class FUECondition
{
    public bool isFinished;

    public abstract IEnumerator<Wait> Wait();
}
