namespace Quillmoor.Content;

/// <summary>Fills images from built-in sprite sheets while it is shown. A sheet is a folder of pictures, or a cut-out.</summary>
public sealed class GraphicLoader : Component
{
    public bool Disabled;
    public GraphicList Graphics = [];

    public record SpriteAsset(string AssetPath, string SpriteName);

    public sealed class GraphicList : KVPList<Image, SpriteAsset>;

    public void LoadGraphic()
    {
        foreach (var sheet in Graphics.GroupBy(entry => entry.Value.AssetPath))
            Fill(sheet, Resources.LoadAll<Sprite>(sheet.Key));
    }

    /// <summary>An image whose sprite the sheet lacks stays as it is.</summary>
    internal static void Fill<T>(IEnumerable<KeyValuePair<Image, T>> entries, Sprite[]? sheet) where T : SpriteAsset
    {
        foreach (var (image, wanted) in entries)
            image.Sprite = Array.Find(sheet ?? [], sprite => sprite.Name == wanted.SpriteName) ?? image.Sprite;
    }

    protected override void OnEnabled()
    {
        if (!Disabled)
            LoadGraphic();
    }

    protected override void OnDisabled()
    {
        if (Disabled)
            return;

        foreach (var image in Graphics.Keys)
        {
            Resources.Release(image.Sprite);
            image.Sprite = null;
        }
    }
}
