namespace Quillmoor.Content;

/// <summary>A diagnostic: names the images on screen that have no picture of their own.</summary>
public sealed class ShowNullSprite : Component
{
    protected override void OnWake()
    {
        foreach (var image in SceneStack.FindAll<Image>().Where(image => image.Sprite == null || image.Sprite.Name == "UISprite"))
            Log.Info("im " + image.Name);
    }
}
