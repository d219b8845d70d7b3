namespace Quillmoor.World;

/// <summary>Gives a mask the sprite that the view beside it shows.</summary>
public sealed class LocationSpriteMaskFixer : Component
{
    public SpriteView? spriteRenderer;
    public MaskView? mask;

    public SpriteView? SpriteRenderer => spriteRenderer ??= SceneObject.Get<SpriteView>();

    public MaskView? Mask => mask ??= SceneObject.Get<MaskView>();

    protected override void OnEnabled()
    {
        if (Mask is { } shape && SpriteRenderer is { } view)
            shape.Sprite = view.Sprite;
    }
}
