using System.Text;

namespace Quillmoor.Engine.Assets;

// Making objects of the bundle's entries.
public sealed partial class Bundle
{
    private const string ArtFolder = "art/";

    // Keyed by source, so that a file which two routes lead here is still one object.
    private readonly Dictionary<(string Source, Type Form), EngineObject> _assets = [];
    private readonly Dictionary<string, DataReader> _readers = [];

    /// <summary>The object of one entry, if it can be of that type. Any JSON or XML file can be had as text.</summary>
    public EngineObject? Load(AssetEntry entry, Type type)
    {
        if (_zip is null || FormOf(entry, type) is not { } form)
            return null;

        if (!_assets.TryGetValue((entry.Source, form), out var asset) || asset == null)
        {
            asset = form == typeof(DataAsset) ? ReadData(entry) : Make(entry, form);
            if (asset is not null)
                _assets[(entry.Source, form)] = asset;
        }
        return type.IsInstanceOfType(asset) ? asset : null;
    }

    /// <summary>The asset made from a source file, or the one under an id in it when the reference ends in "#id".</summary>
    internal EngineObject? LoadBySource(string reference, Type type)
    {
        if (reference.Split('#') is not [var source, var id])
            return FirstOf(_bySource[reference], type);
        return FirstOf(_bySource[source], typeof(DataAsset)) is null ? null : _readers[source].Named(id);
    }

    internal void Forget(EngineObject? asset)
    {
        foreach (var (key, _) in _assets.Where(entry => ReferenceEquals(entry.Value, asset)).ToArray())
            _assets.Remove(key);
    }

    private static Type? FormOf(AssetEntry entry, Type type) => entry.Kind switch
    {
        AssetEntry.Data or AssetEntry.Text when type == typeof(TextAsset) => typeof(TextAsset),
        AssetEntry.Data when type.IsInterface || type.IsAssignableFrom(typeof(DataAsset)) => typeof(DataAsset),
        AssetEntry.Data when type.IsAssignableTo(typeof(DataAsset)) => typeof(DataAsset),
        // A packed entry's source has lost its ending: a rig is a text that is asked for as one.
        AssetEntry.Text when type == typeof(Rig) => typeof(Rig),
        AssetEntry.Text when type.IsAssignableFrom(typeof(TextAsset)) => typeof(TextAsset),
        AssetEntry.Sprite when type == typeof(Texture) => typeof(Texture),
        AssetEntry.Sprite when type.IsAssignableFrom(typeof(Sprite)) => typeof(Sprite),
        AssetEntry.Sound when type.IsAssignableFrom(typeof(SoundClip)) => typeof(SoundClip),
        _ => null,
    };

    private EngineObject? FirstOf(IEnumerable<AssetEntry> entries, Type type) =>
        entries.Select(entry => Load(entry, type)).FirstOrDefault(asset => asset is not null);

    private EngineObject? Make(AssetEntry entry, Type form)
    {
        if (form == typeof(TextAsset))
            return new TextAsset(entry.Name, ReadFile(entry.File!));
        if (form == typeof(Rig))
            return RigReader.Read(entry.Name, ReadText(entry));
        if (form == typeof(SoundClip))
            return SoundPlayedFromFile(entry) ?? SoundClip.FromWave(entry.Name, ReadFile(entry.File!));

        var picture = entry.Source[ArtFolder.Length..];
        return !Art.Has(picture) ? null : form == typeof(Sprite) ? Art.NewSprite(picture) : Art.NewTexture(picture);
    }

    private DataAsset? ReadData(AssetEntry entry)
    {
        var reader = _readers[entry.Source] = new DataReader(entry.Source, (reference, type) => AssetLibrary.Find(reference, type, this));
        return reader.ReadAsset(ReadText(entry), asset => _assets[(entry.Source, typeof(DataAsset))] = asset);
    }

    private string ReadText(AssetEntry entry) => Encoding.UTF8.GetString(ReadFile(entry.File!)).TrimStart('\uFEFF');

    /// <summary>A template may be registered under the whole path, or under the end of it.</summary>
    private EngineObject? FindTemplate(string path, Type type) => TemplateWhere(type, own =>
        path.EndsWith(own, StringComparison.OrdinalIgnoreCase) && (path.Length == own.Length || path[^(own.Length + 1)] == '/'));

    private EngineObject? FindTemplateByName(string name, Type type) =>
        TemplateWhere(type, own => own.EndsWith("/" + name, StringComparison.OrdinalIgnoreCase));

    private EngineObject? TemplateWhere(Type type, Func<string, bool> matches) =>
        _zip is not null && Templates.All.Where(own => own.Bundle == Name && matches(own.Path)).MaxBy(own => own.Path.Length) is { } found
            ? AssetLibrary.FindTemplate(found.Path, type)
            : null;
}
