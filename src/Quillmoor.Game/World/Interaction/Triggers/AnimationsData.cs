namespace Quillmoor.World;

/// <summary>What an animation trigger does to one character: the bool animation it plays and the speed it walks at inside.</summary>
public sealed class AnimationsData
{
    public string character = "";
    public string animationName = "";
    public float moveSpeed;
}
