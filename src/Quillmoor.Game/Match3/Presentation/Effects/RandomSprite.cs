namespace Quillmoor.Match3.Presentation;

/// <summary>Gives the sprite beside it one of several pictures, once, and then leaves.</summary>
public sealed class RandomSprite : Component
{
    public Sprite[] sprites = [];

    protected override void OnFirstFrame()
    {
        if (sprites.Length > 0 && SceneObject.Get<SpriteView>() is { } view)
            view.Sprite = Looks.Pick(sprites);
        Destroy();
    }
}
