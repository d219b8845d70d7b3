namespace Quillmoor.Tools;

/// <summary>Wraps a block of a cell.</summary>
public sealed class CreatorBlock : CreatorItem
{
    [NotCopied] private Block? m_Block;

    public Block? Block => m_Block ??= SceneObject.Get<Block>();
}
