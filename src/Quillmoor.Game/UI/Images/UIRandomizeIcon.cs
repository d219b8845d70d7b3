namespace Quillmoor.UI;

/// <summary>Gives its image one of several sprites, by chance.</summary>
public sealed class UIRandomizeIcon : Component
{
    public Sprite[] sprites = [];

    protected override void OnFirstFrame() => SceneObject.Require<Image>().Sprite = sprites.GetRandom();
}
