namespace Quillmoor.Match3.Rules;

/// <summary>What a piece hands to the level logic when an element of a goal is collected, and how its copy should fly.</summary>
public sealed class CollectItemData
{
    public int id;

    /// <summary>The collected piece: where its copy starts, and the scale it takes.</summary>
    public Transform? item;

    /// <summary>The sprite of a plain copy, when no template exists for the id.</summary>
    public SpriteView? concreteSpriteRenderer;

    public bool copyItemLocalScale = true;
    public Vector3? bornPos;
    public Vector3 punchDir;
    public float upScale;
    public Vector3? startScale;

    /// <summary>The copy's template; empty takes "CollectChip_{id}".</summary>
    public string? prefabName;

    public bool simple;
    public Chip? chip;
    public LocalTweenSet? customTweenSet;
    public bool canFlyChip = true;
}
