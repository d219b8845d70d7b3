namespace Quillmoor.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together.</summary>
[Shared]
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }

    /// <summary>The live list: walk a copy when objects come or go on the way.</summary>
    public IReadOnlyList<SceneObject> Roots => _roots;

    internal void AddRoot(SceneObject root) => _roots.Add(root);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void DestroyAll()
    {
        // What the farewells create in this scene goes as well.
        while (_roots.Count > 0)
        {
            var root = _roots[0];
            root.DestroyNow();
            _roots.Remove(root);
        }
    }
}
