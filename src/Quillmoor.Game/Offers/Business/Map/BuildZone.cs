namespace Quillmoor.Offers;

/// <summary>A place on the map where a business of its size can stand; it lights green or red while one is being placed.</summary>
public sealed class BuildZone : Component
{
    private static readonly Color Free = Color.Hex(0x7DBB46, 0.6f);
    private static readonly Color Taken = Color.Hex(0xE0432F, 0.6f);

    public int id;
    public BusinessItem.BuildType type;
    public bool empty = true;
    public SpriteView? sprite;
    public List<BuildZone> buildZones = [];

    [NonSerialized] public Vector3 pos;

    public void SetDefault() => sprite?.Color = Color.White.WithAlpha(0);

    public void SetGreen() => sprite?.Color = Free;

    public void SetRed() => sprite?.Color = Taken;

    protected override void OnWake()
    {
        sprite ??= SceneObject.Get<SpriteView>();
        pos = Transform.Position;
        SetDefault();
    }
}
