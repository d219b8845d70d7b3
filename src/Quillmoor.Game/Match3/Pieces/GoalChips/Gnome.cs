namespace Quillmoor.Match3.Pieces;

/// <summary>A gnome hidden under a rectangle of jelly, crushed when the hidden-element logic finds it uncovered.</summary>
public sealed class Gnome : ChipBehaviour
{
    public int startX, startY, endX, endY;

    /// <summary>Order of creation in the level.</summary>
    public int id;

    /// <summary>Index of its picture.</summary>
    public int size;

    /// <summary>The treasure type from the level.</summary>
    public int type;

    [Shared] public Sprite[] sprites = [];
    public SpriteView? sr;

    public override Chip? GetChip() => null;

    protected override void OnWake()
    {
        sr ??= SceneObject.GetInChildren<SpriteView>();
        FieldAssistant.main.OrNull()?.CacheItem(this);
    }

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.RemoveCachedItem(this);
        if (FieldAssistant.main != null && FieldAssistant.main.field is { } field)
            ClearCells(field);
        base.OnDestroyed();
    }

    public void Initialize()
    {
        if (sr != null && size >= 0 && size < sprites.Length)
            sr.Sprite = sprites[size];
    }

    public bool CellInObject(int x, int y) => x >= startX && x <= endX && y >= startY && y <= endY;

    /// <summary>Clears its cells and blasts each of them; with <paramref name="destroy"/>, removes itself too.</summary>
    public void Crush(bool destroy)
    {
        for (var x = startX; x <= endX; x++)
        {
            for (var y = startY; y <= endY; y++)
            {
                if (FieldAssistant.Instance.field is { } field && field.GetSlot(x, y))
                    field.gnomes[x, y] = 0;
                FieldAssistant.Instance.GetSlot(x, y).OrNull()?.ProcessExplode();
            }
        }

        if (destroy)
            SceneObject.Destroy();
    }

    private void ClearCells(Field field)
    {
        for (var x = Math.Max(0, startX); x <= endX && x < field.width; x++)
        {
            for (var y = Math.Max(0, startY); y <= endY && y < field.height; y++)
                field.gnomes[x, y] = 0;
        }
    }
}
