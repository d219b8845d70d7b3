namespace Quillmoor.Cutscenes;

/// <summary>The base of the small authored assets that cutscenes, behaviours, live events and tutorials are put together from.</summary>
public class Node : DataAsset
{
    public virtual Node Clone() => Clone<Node>();
}
