/*
 * Keeps sprites and their names in two lists matched by index, so a change to one must be made to
 * the other. OnLoaded completes what the data file gave, and lookups by name depend on it for
 * sprites that came without a name or from the folder.
 */
namespace Quillmoor.Content;

/// <summary>
/// Sprites by name. Its file names a folder of the art, lists sprites, or both; a sprite without a given name goes by its own.
/// </summary>
public sealed class SpriteAssetData : DataAsset
{
    internal string _folder = "";
    internal List<Texture> _atlases = [];
    internal List<Sprite> _sprites = [];
    internal List<string> _spriteNames = [];

    public bool HasAtlas(string atlasName) => _atlases.Exists(atlas => atlas.Name == atlasName);

    public bool HasSprite(Sprite sprite) => _sprites.Contains(sprite);

    public bool HasSprite(string spriteName) => _spriteNames.Contains(spriteName);

    /// <summary>
    /// An unknown name has index -1, for which ElementAtOrDefault returns null.
    /// </summary>
    public Sprite? GetSprite(string spriteName) => _sprites.ElementAtOrDefault(_spriteNames.IndexOf(spriteName));

    public void AddSprite(string spriteName, Sprite sprite)
    {
        if (HasSprite(spriteName))
        {
            Log.Error("Atlas already contains sprite: " + spriteName);
            return;
        }

        _spriteNames.Add(spriteName);
        _sprites.Add(sprite);
    }

    public void Clear()
    {
        _spriteNames.Clear();
        _sprites.Clear();
    }

    protected override void OnLoaded()
    {
        // Given names belong to the first sprites: with five sprites and two names, those at index
        // 2 to 4 take their own.
        _spriteNames.AddRange(_sprites[_spriteNames.Count..].Select(sprite => sprite.Name));
        // With the folder "ui", the path "ui/icons/key" is added as "icons/key", and the slash
        // keeps "ui2/key" out. A name that is already listed keeps its sprite, and AddSprite logs
        // an error.
        foreach (var path in Art.Paths.Where(path => path.StartsWith(_folder + "/", StringComparison.Ordinal)))
            AddSprite(path[(_folder.Length + 1)..], Art.Sprite(path));
        _atlases = [.. _atlases.Union(_sprites.Select(sprite => sprite.Texture))];
    }
}
