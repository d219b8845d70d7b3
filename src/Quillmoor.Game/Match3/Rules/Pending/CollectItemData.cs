namespace Quillmoor.Match3.Rules;

// PENDING: the goal report as the goals read it.
public sealed class CollectItemData
{
    public int id;
    public Transform? item;
    public SpriteView? concreteSpriteRenderer;
    public bool copyItemLocalScale = true;
    public Vector3? bornPos;
    public Vector3 punchDir;
    public float upScale;
    public float? startScale;
    public string? prefabName;
    public bool simple;
    public Chip? chip;
    public bool canFlyChip = true;
    public LocalTweenSet? customTweenSet; // PENDING: read by the goal panel's flight
}
