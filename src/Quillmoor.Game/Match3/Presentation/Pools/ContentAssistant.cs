using System.Diagnostics.CodeAnalysis;

using Quillmoor.Match3.Board;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The level scene's catalogue of board templates that are not pooled: slots, fixtures, shells, goal chips and a few effects.
/// On an event level a template named after the base and the level's key, with no separator, restyles the base.
/// </summary>
public sealed class ContentAssistant : Component
{
    public static ContentAssistant? main;

    /// <summary>The scene's pool manager, found on waking; nothing here reads it.</summary>
    [NotCopied] public PoolManager? poolManager;

    /// <summary>The catalogue; each entry is indexed under its template's own name.</summary>
    public List<ContentAssistantItem> cItems = [];

    public Transform? front;
    public Transform? quarantine;

    /// <summary>The object made by the last call that placed one.</summary>
    [NotCopied] public SceneObject? zObj;

    private readonly Dictionary<string, SceneObject> content = [];

    [MemberNotNullWhen(true, nameof(main))]
    public static bool HasInstance => main != null;

    /// <summary>A new copy of the template, or of its event variant on an event level; null when the catalogue has no such base.</summary>
    public SceneObject? GetItem(string key)
    {
        if (!content.TryGetValue(key, out var template))
            return null;
        if (LevelLoadController.Match2Type == Match2Type.Event && content.TryGetValue(key + LevelLoadController.LevelKey, out var variant))
            template = variant;
        return Instantiate(template);
    }

    public SceneObject GetItem(string key, Vector3 position)
    {
        zObj = GetItem(key);
        zObj!.Transform.Position = position;
        return zObj;
    }

    public SceneObject GetItem(string key, Vector3 position, Quaternion rotation)
    {
        var item = GetItem(key, position);
        item.Transform.Rotation = rotation;
        return item;
    }

    /// <summary>A copy of the base template itself, never an event variant.</summary>
    public T? GetItem<T>(string key) where T : class => Instantiate(content[key]).Get<T>();

    public T? GetItem<T>(string key, Vector3 position) where T : class
    {
        zObj = GetItem(key);
        if (zObj == null)
            return null;
        zObj.Transform.Position = position;
        return zObj.Get<T>();
    }

    /// <summary>Whether the catalogue has a template of that name.</summary>
    public bool Has(string key) => content.ContainsKey(key);

    protected override void OnWake()
    {
        main = this;
        content.Clear();
        foreach (var entry in cItems)
            content.Add(entry.item!.Name, entry.item);
        if (PoolManager.HasInstance)
            poolManager = PoolManager.Instance;
    }

    protected override void OnDestroyed()
    {
        if (main == this)
            main = null;
    }

    private static SceneObject Instantiate(SceneObject template) =>
        template.Copy(template.Transform.Position, template.Transform.Rotation);

    /// <summary>One entry of the catalogue.</summary>
    public record struct ContentAssistantItem(SceneObject? item, string category);
}
